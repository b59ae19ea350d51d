namespace Tavrin.Content;

/// <summary>Lists what the tables name for a facility: its models, their previews and their pictures.</summary>
public static class FacilityTemplates
{
    /// <summary>The node under which a facility looks for its animator.</summary>
    public const string ModelNode = FactoryFacility.MachineNode;

    /// <summary>A little larger than the model that it may stand in, so that their faces do not fight.</summary>
    private const float PreviewScale = 1.03f;

    private static readonly PortraitView PictureView = new() { Yaw = 35f };

    // Opaque, since the faces within a blended mesh are not sorted and would show through one another as mud.
    private static readonly Material Highlight = new() { Name = nameof(Highlight) };

    private static readonly Gradient Pulse =
        Gradient.Through(Color.Hex(0x7FE0F0), Color.Hex(0xD2FBFF), Color.Hex(0x7FE0F0));

    /// <param name="locked">What stands there until the facility is opened.</param>
    /// <param name="equip">Adds components to each template, the locked one too.</param>
    /// <param name="shown">What previews and pictures show, where that is more than the model.</param>
    /// <param name="pictured">What pictures show, where that differs from the previews.</param>
    public static void AddFacility(
        this ResourceCatalog catalog, int id, Func<Tier, Model> model, Func<Model> locked,
        Action<SceneObject>? equip = null, Func<Tier, Model>? shown = null, Func<Tier, Model>? pictured = null)
    {
        catalog.AddTemplate(PlantPaths.Model(id, PlantPaths.LockedTier), () => Template(locked(), equip));
        foreach (Tier tier in Tier.All)
        {
            catalog.AddTemplate(PlantPaths.Model(id, tier.Number), () => Template(model(tier), equip));
            catalog.AddTemplate(PlantPaths.Preview(id, tier.Number), () => Preview((shown ?? model)(tier)));
            catalog.AddAsset(PlantPaths.Picture(id, tier.Number), () => Picture(() => (pictured ?? shown ?? model)(tier)));
        }
    }

    /// <summary>A model in one pale colour, which pulses while it is selected.</summary>
    public static SceneObject Preview(Model model)
    {
        SceneObject preview = new SceneObject(nameof(Preview))
            .With(model.Paint(Color.White).Scale(PreviewScale).Build(ModelNode));
        foreach (MeshRenderer renderer in preview.GetAllInChildren<MeshRenderer>())
            (renderer.IsStatic, renderer.CastsShadow) = (false, false);
        preview.Add(new SelectEffect { mat = Highlight, color = Pulse }).SetBtn();
        return preview;
    }

    /// <summary>A picture from the side that the camera sees.</summary>
    public static Sprite Picture(Func<Model> model) => Portrait.Of(() => model().Build(nameof(Picture)), PictureView);

    private static SceneObject Template(Model model, Action<SceneObject>? equip)
    {
        SceneObject template = new SceneObject("Facility").With(model.Build(ModelNode));
        equip?.Invoke(template);
        return template;
    }
}
