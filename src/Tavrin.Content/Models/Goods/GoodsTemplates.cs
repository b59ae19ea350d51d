/*
 * Lists a template for each model under "Materials/" and the name of its method.
 */
namespace Tavrin.Content;

/// <summary>The template of each material: its model, centred in a box that sensors see.</summary>
public static class GoodsTemplates
{
    /// <summary>
    /// Use method groups here, not lambdas: the method's name becomes the path, so renaming a
    /// method of Goods changes its template's path.
    /// </summary>
    private static readonly Func<Model>[] Models =
    [
        Goods.Paper, Goods.Plastic, Goods.Glass, Goods.Iron, Goods.Aluminium, Goods.Cloth, Goods.Wood,
        Goods.MixedWaste, Goods.Residue, Goods.PaperFeed, Goods.PlasticFeed, Goods.Pulp, Goods.PaperWeb, Goods.Flakes,
        Goods.Pellets, Goods.Carton, Goods.PaperRoll, Goods.ToyDuck, Goods.Bucket,
    ];

    public static void AddGoods(this ResourceCatalog catalog)
    {
        foreach (Func<Model> model in Models)
            catalog.AddTemplate($"Materials/{model.Method.Name}", () => Item(model.Method.Name, model()));
    }

    private static SceneObject Item(string name, Model model)
    {
        // Models stand on y = 0; lowering them by 0.45 puts the origin in the middle of the
        // collider.
        SceneObject item = model.At(y: -Goods.Size / 2f).Build(name);
        item.Layer = Layers.Goods;
        item.Add(new BoxCollider { Size = new Vector3(Goods.Size) });
        item.Add<Materialtem>();
        return item;
    }
}
