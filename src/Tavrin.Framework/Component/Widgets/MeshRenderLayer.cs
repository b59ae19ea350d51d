namespace Tavrin.Framework;

/// <summary>Gives the object's mesh renderer its sorting order and layer when it is created.</summary>
public class MeshRenderLayer : Component
{
    public int _orderInLayer;

    /// <summary>Blank leaves the renderer's layer alone.</summary>
    public string _sortingLayer = "";

    protected override void OnCreated()
    {
        if (Get<MeshRenderer>() is not { } renderer)
            return;

        renderer.SortingOrder = _orderInLayer;
        _sortingLayer = _sortingLayer.Trim();
        if (_sortingLayer.Length > 0)
            renderer.SortingLayer = _sortingLayer;
    }
}
