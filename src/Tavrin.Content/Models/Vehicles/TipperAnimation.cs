namespace Tavrin.Content;

/// <summary>How a truck with a tipping bed moves: it rattles on the road, takes a load and tips it out.</summary>
public static class TipperAnimation
{
    /// <summary>Any steeper, and the camera sees only the end of a bed that tips northwards.</summary>
    private const float TipDegrees = 34f;

    public static readonly Sprite Scrap = Sprite.FromSvg(
        """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10">
          <path d="M1 3 4 0 9 2 10 7 5 10 0 7Z" fill="#fff"/><path d="M0 7 5 6 10 7 5 10Z" fill="#bbb"/>
        </svg>
        """, 10f, 10f);

    /// <summary>Loads and tips at a trigger, and tells when it is done.</summary>
    public static AnimatorController Controller { get; } = Describe((bed, standing) => bed.AnyState
        .To(bed.Add(Loading()).To(standing, When.Ended), When.Trigger(VehicleAnimation.Load))
        .To(bed.Add(Tipping()).To(standing, When.Ended), When.Trigger(VehicleAnimation.Unload)));

    /// <summary>Holds its bed up while a bool is set, and for long enough to be seen however short that is.</summary>
    public static AnimatorController WhileUnloading { get; } = Describe((bed, standing) =>
    {
        AnimatorState lowering = bed.Add(Lowering()).To(standing, When.Ended);
        AnimatorState raised = bed.Add(Holding()).To(lowering, When.False(VehicleAnimation.IsUnload));
        AnimatorState raising = bed.Add(Raising()).To(raised, When.Ended);
        foreach (AnimatorState state in bed.States.Except([raising, raised]))
            state.To(raising, When.True(VehicleAnimation.IsUnload));
    });

    /// <summary>What falls over the tailboard.</summary>
    public static ParticleEmitter Pour() => new()
    {
        Sprite = Scrap,
        Emitting = false,
        Rate = 42f,
        Shape = EmitterShape.Box(1.6f, 0.1f, 0.3f),
        Life = (0.5f, 0.65f),
        Speed = (1.6f, 3.6f),
        Size = (0.35f, 0.6f),
        Angle = (0f, 360f),
        Spin = (-200f, 200f),
        Gravity = Axis.Y * -14f,
        ColorOverLife = null,
        Colors = [Palette.DarkSteel, Palette.White, Palette.DarkLeaf, Palette.Cardboard, Palette.Window, Palette.Safety],
    };

    private static AnimatorController Describe(Action<AnimatorLayer, AnimatorState> addTipping)
    {
        var controller = new AnimatorController { Name = "Tipper" };
        AnimatorLayer bed = controller.AddLayer();
        AnimatorState standing = bed.Add(new AnimationClip("Standing", 0.1f).Pours((0f, 0f)));
        AnimatorState driving = bed.Add(Rattle());
        standing.To(driving, When.True(VehicleAnimation.IsMoving));
        driving.To(standing, When.False(VehicleAnimation.IsMoving));
        addTipping(bed, standing);
        AddReversingLamps(controller);
        return controller;
    }

    internal static void AddReversingLamps(AnimatorController controller)
    {
        AnimatorLayer lamps = controller.AddLayer(fade: 0f);
        AnimatorState dark = lamps.Add(new AnimationClip("Dark", 0.1f).Show(Vehicles.ReversingLamps, (0f, 0f)));
        AnimatorState lit = lamps.Add(new AnimationClip("Lit", 0.1f).Show(Vehicles.ReversingLamps, (0f, 1f)));
        dark.To(lit, When.True(VehicleAnimation.IsMoving), When.True(VehicleAnimation.IsReverse));
        lit.To(dark, When.False(VehicleAnimation.IsMoving)).To(dark, When.False(VehicleAnimation.IsReverse));
    }

    private static AnimationClip Rattle() => new AnimationClip(nameof(Rattle), 0.36f, loops: true)
        .Turn(Vehicles.Bed, (0f, Raised(0f)), (0.18f, Raised(0.9f)), (0.36f, Raised(0f)))
        .Pours((0f, 0f));

    private static AnimationClip Loading() => new AnimationClip(nameof(Loading), 1.5f)
        .Scale(Vehicles.Load, (0f, 0.2f), (1.3f, 1f, Ease.Back))
        .Event(1.5f, VehicleAnimation.LoadEnd);

    /// <summary>Up, a shake to free the last of it, and down.</summary>
    private static AnimationClip Tipping() => new AnimationClip(nameof(Tipping), 3.6f)
        .Turn(
            Vehicles.Bed, (0f, Raised(0f)), (1.1f, Raised(TipDegrees)), (1.8f, Raised(TipDegrees)),
            (2f, Raised(TipDegrees - 5f)), (2.2f, Raised(TipDegrees)), (2.4f, Raised(TipDegrees)), (3.5f, Raised(0f)))
        .Move(Vehicles.Load, (0.6f, Vector3.Zero), (2.2f, Axis.Z * -1.5f, Ease.Linear))
        .Scale(Vehicles.Load, (0.6f, 1f), (2.2f, new Vector3(1f, 0.7f, 0.05f), Ease.Linear), (2.3f, 0f))
        .Pours((0f, 0f), (0.6f, 1f, Ease.Hold), (2.2f, 0f, Ease.Hold))
        .Event(3.6f, VehicleAnimation.UnloadEnd);

    private static AnimationClip Raising() => new AnimationClip(nameof(Raising), 0.8f)
        .Turn(Vehicles.Bed, (0f, Raised(0f)), (0.35f, Raised(TipDegrees), Ease.Out))
        .Pours((0f, 1f));

    private static AnimationClip Holding() => new AnimationClip(nameof(Holding), 1f)
        .Turn(Vehicles.Bed, (0f, Raised(TipDegrees)), (0.2f, Raised(TipDegrees - 5f)), (0.4f, Raised(TipDegrees)))
        .Pours((0f, 1f), (0.9f, 0f, Ease.Hold));

    private static AnimationClip Lowering() => new AnimationClip(nameof(Lowering), 0.8f)
        .Turn(Vehicles.Bed, (0f, Raised(TipDegrees)), (0.8f, Raised(0f)))
        .Pours((0f, 0f));

    /// <summary>The resting clips stop the pour too, since the end of a tipping out of view is never posed.</summary>
    private static AnimationClip Pours(this AnimationClip clip, params Keyframe[] keys) =>
        clip.Drive<ParticleEmitter>(Vehicles.Tailboard, static (pour, value) => pour.Emitting = value > 0.5f, keys);

    private static Vector3 Raised(float degrees) => Axis.X * -degrees;
}
