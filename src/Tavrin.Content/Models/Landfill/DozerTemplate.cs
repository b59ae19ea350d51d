/*
 * Assembles the dozer as a root that holds the game components, a body beneath it, and a rubbish
 * pile that rides on the body.
 */
namespace Tavrin.Content;

/// <summary>The dozer as the game takes it from its pool.</summary>
internal static class DozerTemplate
{
    public static SceneObject Build(Tier tier)
    {
        // Keep these proportions on the model: DozerPile sets the object's local scale to (1,
        // size, 1) and would overwrite them there.
        SceneObject pile = Heaps.Mound().Scale(0.8f, 1.1f, 0.55f).Build("Pile");
        pile.Transform.LocalPosition = Axis.Z * (Vehicles.BladeReach + 0.5f);
        pile.Add(Dust());
        // Hidden, dust and all, until DozerPile sees the dozer pushing and gives the pile a size
        // above zero.
        pile.Active = false;

        SceneObject body = Vehicles.Dozer(tier).Build("Body").With(pile);
        SceneObject root = new SceneObject(nameof(Dozer)).With(body);
        Dozer dozer = root.Add(new Dozer { tractors = [body.Add<Tractor>()], animator = body.Require<Animator>() });
        root.Add(new GraphOwner { Graph = DisposalGraphs.Dozer });
        root.Add(new DozerPile { dozer = dozer, pile = pile.Transform });
        return root;
    }

    private static ParticleEmitter Dust() => new()
    {
        Rate = 16f,
        Shape = EmitterShape.Box(3.6f, 0.6f, 0.8f),
        Life = (0.8f, 1.3f),
        Speed = (0.8f, 1.8f),
        Size = (0.9f, 1.6f),
        Colors = [Palette.Sand with { A = 0.45f }],
    };
}
