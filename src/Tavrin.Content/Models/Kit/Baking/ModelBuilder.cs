/*
 * Turns a model into a tree of scene objects and sets its moving parts going. Build fills the
 * root, and Fill calls itself for each node, adding one renderer per finish and a child per part.
 * Move then registers a moving child with the root's wheel roller or the shared animator
 * controller. The root, controller and name counter last as long as the builder, so each tree
 * needs its own.
 */
namespace Tavrin.Content;

/// <summary>Turns a model into objects: a renderer for each rigid part, and whatever it takes to move them.</summary>
internal sealed class ModelBuilder(string name)
{
    private static readonly Material Glow = new() { Name = nameof(Glow), Lit = false };
    private static readonly Material Glass = new() { Name = nameof(Glass), Blend = Blend.Alpha };

    private readonly SceneObject root = new(name);
    private readonly AnimatorController controller = new() { Name = name };
    /// <summary>
    /// Counts across the whole tree, giving names such as Spin1 and Slide2, because a clip finds
    /// its part by name.
    /// </summary>
    private int unnamedParts;

    public SceneObject Build(Model model)
    {
        // Must come first: Fill adds the layers that decide whether an animator is needed.
        Fill(root, model, model.IsStatic);
        if (controller.Layers.Count > 0)
        {
            Bounds box = model.Bounds;
            // With the centre 1 from the origin and a size of (2, 2, 1), this is 1 + 3 = 4. The
            // farthest corner at rest is within 2.5, which leaves room for movement.
            root.Add(new Animator { Controller = controller, Reach = box.Center.Length() + box.Size.Length() });
        }

        return root;
    }

    private void Fill(SceneObject part, Model model, bool isStatic)
    {
        foreach (var pieces in model.Pieces.GroupBy(piece => piece.Finish))
        {
            part.Add(new MeshRenderer
            {
                Mesh = MeshBaker.Bake(pieces, grounded: part == root && pieces.Key != Finish.Glow),
                Material = pieces.Key switch { Finish.Glow => Glow, Finish.Glass => Glass, _ => Material.Default },
                CastsShadow = pieces.Key == Finish.Matte,
                IsStatic = isStatic,
            });
        }

        foreach (ModelNode node in model.Nodes)
        {
            // A node without a name has a motion, since Model.Part is given one or the other.
            var child = new SceneObject(node.Name ?? $"{node.Motion!.Kind}{++unnamedParts}");
            // ModelNode.Transformed has already moved any mirroring into the content.
            Matrix4x4.Decompose(node.Placement, out Vector3 scale, out Quaternion rotation, out Vector3 position);
            child.Transform.LocalPosition = position;
            child.Transform.LocalRotation = rotation;
            child.Transform.LocalScale = scale;
            part.With(child);
            Fill(child, node.Content, isStatic: false);
            if (node.Motion is { } motion)
                Move(child, motion, node.Placement);
        }
    }

    private void Move(SceneObject part, PartMotion motion, Matrix4x4 placement)
    {
        if (motion.Kind == PartMotion.Kinds.Roll)
        {
            WheelRoller roller = root.Get<WheelRoller>() ?? root.Add<WheelRoller>();
            roller.Wheels.Add(part.Transform);
            // Wheels and Radii pair up by index. A wheel 0.8 high has the amount 0.4, so a
            // placement scaled by 2 gives 0.8.
            roller.Radii.Add(Vector3.TransformNormal(motion.Amount, placement).Length());
            return;
        }

        AnimationClip clip = motion.ToClip(part.Name, placement);
        AnimatorLayer layer = controller.AddLayer();
        if (motion.When is null || motion.Kind == PartMotion.Kinds.Spin)
        {
            // A drum stops where it is; everything else returns to rest.
            layer.Add(clip).PlaysWhile = motion.When;
            return;
        }

        (AnimatorState resting, AnimatorState moving) = (layer.Add($"{part.Name}Rest"), layer.Add(clip));
        // Clips that get here start and end in the rest pose, so changing state at the end of a
        // cycle shows no jump.
        resting.To(moving, When.True(motion.When));
        moving.To(resting, When.False(motion.When), When.Ended);
    }
}
