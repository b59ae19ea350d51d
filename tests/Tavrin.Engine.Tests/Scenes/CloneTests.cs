/*
 * Checks what a cloned object takes along: references to objects inside the copied tree turn to
 * their copies, and those to objects outside stay. Holder offers several places where a reference
 * can hide, such as a list, tuples in an array, a nested plain object and a signal's bindings.
 */
namespace Tavrin.Engine.Tests;

public sealed class CloneTests : WorldTest
{
    [Fact]
    public void ReferencesInsideFollowTheCloneAndOthersStay()
    {
        Transform outside = SceneObject.Spawn("outside").Transform;
        var row = SceneObject.Spawn("row", outside);
        Transform inner = SceneObject.Spawn("inner", row.Transform).Transform;
        var mesh = new Mesh([], []);
        Holder original = row.Add(new Holder
        {
            nodes = [inner, outside],
            pairs = [(7, inner)],
            slot = new Slot { node = inner },
            Mesh = mesh,
        });

        Holder clone = row.Clone(outside).Require<Holder>();

        // The row's only child is the copy of inner, so it is what every inner reference should
        // now name.
        Transform twin = clone.Transform.Children[0];
        Assert.NotSame(inner, twin);
        Assert.Equal([twin, outside], clone.nodes);
        Assert.Equal([(7, twin)], clone.pairs);
        Assert.Same(twin, clone.slot!.node);
        // The nested object must itself be copied; a shared one would have changed the original
        // too.
        Assert.Same(inner, original.slot!.node);
        Assert.Same(mesh, clone.Mesh);
    }

    [Fact]
    public void BindingsFollowTheCloneAndRunTimeStateStaysBehind()
    {
        Holder outside = SceneObject.Spawn("outside").Add<Holder>();
        Holder original = SceneObject.Spawn("row").Add<Holder>();
        original.clicked.Bind(original.Count);
        // This lambda holds the original only as a captured variable, and the clone must redirect
        // that as well.
        original.clicked.Bind(() => original.Count());
        original.clicked.Bind(outside.Count);
        original.clicked.AddListener(outside.Count);
        original.Count();
        original.scratch = 5;

        Holder clone = original.Object.Clone().Require<Holder>();
        // The original stands at 1 and 5 here, so zeros show that neither value was copied.
        Assert.Equal((0, 0), (clone.Counted, clone.scratch));

        clone.clicked.Invoke();
        // The clone counts twice, for the method and the lambda. Outside counts once, for its
        // binding, as the plain listener is not copied. The original's 1 is from the direct call
        // above.
        Assert.Equal((1, 2, 1), (original.Counted, clone.Counted, outside.Counted));
    }

    private sealed class Slot
    {
        public Transform? node;
    }

    private sealed class Holder : Component
    {
        public readonly Signal clicked = new();
        public List<Transform> nodes = [];
        public (int, Transform)[] pairs = [];
        public Slot? slot;
        [Transient] public int scratch;

        public Mesh? Mesh { get; set; }

        public int Counted { get; private set; }

        public void Count() => Counted++;
    }
}
