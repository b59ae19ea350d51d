/*
 * Checks the searches through a tree of scene objects, where one name occurs at several depths,
 * and the fitting of a UI rectangle to its parent.
 */
namespace Tavrin.Framework.Tests;

public sealed class SceneObjectUtilityTests : WorldTest
{
    [Fact]
    public void SearchesGoDepthFirstAndStopAtAMatch()
    {
        Transform root = Node("A", Node("B", Node("X", Node("X"))), Node("X")).Transform;
        Assert.Same(root, root.FindChildByName("A"));
        // The search enters B before it looks at A's second child, so the deeper X is found first.
        Assert.Equal("A/B/X", root.FindChildByName("X")!.Object.Path);
        Assert.Null(root.FindChildByName("Y"));

        List<Transform> found = [root];
        // The list is emptied first, so root does not stay in it. The search does not go below a
        // match, which leaves out A/B/X/X.
        root.FindAllChild(found, "X");
        Assert.Equal(["A/B/X", "A/X"], found.Select(node => node.Object.Path));
        root.GetAllChild(found);
        Assert.Equal(["A", "A/B", "A/B/X", "A/B/X/X", "A/X"], found.Select(node => node.Object.Path));
    }

    [Fact]
    public void ANormalizedRectangleFillsItsParent()
    {
        var parent = UiRect.Create("Parent");
        parent.Size = new(300, 200);
        var child = UiRect.Create("Child", parent);
        (child.Pivot, child.LocalPosition) = (Vector2.Zero, new(5, 6, 7));

        // The pivot and the offset set above would each shift the child if they were not allowed
        // for.
        child.Normalize();

        Assert.Equal((parent.Rect, Vector3.Zero), (child.Rect, child.LocalPosition));
    }

    private static SceneObject Node(string name, params SceneObject[] children) => new SceneObject(name).With(children);
}
