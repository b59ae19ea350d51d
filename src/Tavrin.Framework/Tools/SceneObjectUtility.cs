namespace Tavrin.Framework;

/// <summary>Searches and resets parts of a scene's tree. Every walk is depth first, parents before children.</summary>
public static class SceneObjectUtility
{
    public static T AddMissingComponent<T>(this SceneObject go)
        where T : Component, new() => go.Get<T>() ?? go.Add<T>();

    public static T AddMissingComponent<T>(this Component com)
        where T : Component, new() => com.Object.AddMissingComponent<T>();

    /// <summary>The first node of that name, which may be <paramref name="trans"/> itself.</summary>
    public static Transform? FindChildByName(this Transform trans, string name)
    {
        Transform? found = trans.Object.Name == name ? trans : null;
        for (int i = 0; found is null && i < trans.Children.Count; i++)
            found = trans.Children[i].FindChildByName(name);
        return found;
    }

    /// <summary>Refills a list with the nodes of that name, without looking below any of them.</summary>
    public static void FindAllChild(this Transform t, List<Transform> list, string name)
    {
        list.Clear();
        FindChild(t, name, list);
    }

    /// <summary>Refills a list with a node and all below it.</summary>
    public static void GetAllChild(this Transform tran, List<Transform> list)
    {
        list.Clear();
        GetChild(list, tran);
    }

    /// <inheritdoc cref="Normalize(Transform)"/>
    public static void Normalize(this SceneObject gameObject) => gameObject.Transform.Normalize();

    /// <summary>Resets a node's local placement. A UI rectangle then fills its parent.</summary>
    public static void Normalize(this Transform transform)
    {
        transform.ResetLocal();
        if (transform is UiRect rect)
            rect.Stretch().Pivot = new Vector2(0.5f);
    }

    /// <inheritdoc cref="ChangeLayer(Transform, int)"/>
    public static void ChangeLayer(this SceneObject obj, int layer) => obj.Transform.ChangeLayer(layer);

    /// <summary>Puts a node and all below it on a layer.</summary>
    public static void ChangeLayer(this Transform trans, int layer)
    {
        trans.Object.Layer = layer;
        for (int i = 0; i < trans.Children.Count; i++)
            trans.Children[i].ChangeLayer(layer);
    }

    private static void FindChild(Transform t, string name, List<Transform> list)
    {
        if (t.Object.Name == name)
        {
            list.Add(t);
            return;
        }

        for (int i = 0; i < t.Children.Count; i++)
            FindChild(t.Children[i], name, list);
    }

    private static void GetChild(List<Transform> list, Transform tran)
    {
        list.Add(tran);
        for (int i = 0; i < tran.Children.Count; i++)
            GetChild(list, tran.Children[i]);
    }
}
