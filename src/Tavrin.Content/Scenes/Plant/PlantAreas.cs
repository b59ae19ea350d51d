namespace Tavrin.Content;

/// <summary>The areas of the waste plant, and the locks on the other two factories.</summary>
public static class PlantAreas
{
    // Whatever stands on an area is nearer to a tap than the area is, and a locked factory nearer than its areas.
    private const float AreaTapHeight = 0.05f;
    private const float FactoryTapHeight = 0.5f;

    private static readonly Color[] Confetti =
        [Palette.Safety, Palette.Red, Palette.Paper, Palette.Green, Palette.Pink, Palette.White];

    public static void Add(PlantBuilder plant)
    {
        for (var area = FactoryAreaType.Parking; area <= FactoryAreaType.Incineration; area++)
        {
            AddArea(
                plant, FactoryType.WasteRecycling, area, SitePlan.Area(area), SitePlan.BesideLine(area),
                SitePlan.Walks(area));
        }

        AddLock(plant, FactoryType.Paper);
        AddLock(plant, FactoryType.Plastic);
    }

    /// <param name="plant">What it joins.</param>
    /// <param name="factory">The first part of its id.</param>
    /// <param name="type">The second.</param>
    /// <param name="ground">All of it, on the site plan.</param>
    /// <param name="covered">The part that its lock covers.</param>
    /// <param name="walks">Where its people stroll.</param>
    public static FactoryArea AddArea(
        PlantBuilder plant, FactoryType factory, FactoryAreaType type, Rect ground, Rect covered, params Rect[] walks)
    {
        SceneObject node = plant.Node($"{factory} {type}", ground.Center);
        FactoryArea area = node.Add(new FactoryArea
        {
            factoryType = factory,
            areaType = type,
            effect = Effect(node, "Celebration", Celebration(ground)),
            speedupEffect = Effect(node, "Hurry", Hurry(ground)),
            workerRange = [.. walks.Select(walk => WalkBox(node, walk))],
        });
        PlantBuilder.MakeTappable(node, new Vector3(ground.Width, AreaTapHeight, ground.Height), area.OnClick);
        LockCover.Dress(area, covered, signScale: 1f);
        return area;
    }

    private static void AddLock(PlantBuilder plant, FactoryType factory)
    {
        Rect plot = SitePlan.FactoryPlot(factory);
        SceneObject node = plant.Node($"{factory} lock", plot.Center);
        FactoryLockMask mask = node.Add(new FactoryLockMask { factoryType = factory });
        PlantBuilder.MakeTappable(node, new Vector3(plot.Width, FactoryTapHeight, plot.Height), mask.OnClick);
        LockCover.Dress(mask, plot, signScale: 1.8f);
    }

    /// <summary>Only a shape to pick points in, so it is kept out of the way of rays.</summary>
    private static BoxCollider WalkBox(SceneObject area, Rect walk)
    {
        var box = new SceneObject("Walk");
        area.With(box);
        box.Transform.Position = Polyline.Lift(walk.Center);
        return box.Add(new BoxCollider { Size = new Vector3(walk.Width, 1f, walk.Height), Enabled = false });
    }

    private static Transform Effect(SceneObject area, string name, ParticleEmitter emitter)
    {
        var effect = new SceneObject(name) { Active = false };
        effect.Add(emitter);
        area.With(effect);
        return effect.Transform;
    }

    private static ParticleEmitter Celebration(Rect ground) => new()
    {
        Sprite = Skins.Blank,
        Loops = false,
        Duration = 2f,
        Bursts = [new(70), new(60, 0.6f), new(50, 1.2f)],
        Shape = EmitterShape.Box(ground.Width * 0.8f, 1f, ground.Height * 0.8f),
        Life = (2f, 3f),
        Speed = (10f, 22f),
        Size = (0.3f, 0.6f),
        Gravity = new Vector3(0f, -7f, 0f),
        Drag = 2f,
        Colors = Confetti,
    };

    private static ParticleEmitter Hurry(Rect ground) => new()
    {
        Sprite = Resources.Load<Sprite>(Icons.Speed),
        Rate = 3f,
        Shape = EmitterShape.Box(ground.Width * 0.8f, 2f, ground.Height * 0.8f),
        Life = 1.8f,
        Speed = (3f, 4f),
        Size = (1.9f, 2.4f),
    };
}
