namespace Tavrin.Game;

/// <summary>One stored material in the <see cref="StoragePanel"/>, with the amount marked for sale.</summary>
public sealed class StorageItem : Component
{
    public MaterialView materialView = null!;
    public Label sellNumText = null!;
    public Label numText = null!;
    public SceneObject selectNode = null!;

    /// <summary>Told when the entry is tapped.</summary>
    [Transient] public Action<StorageItem>? onClick;

    private int marked;

    public int typeID { get; private set; }

    /// <summary>The stock when the entry was drawn.</summary>
    public int num { get; private set; }

    public int sellNum
    {
        get => marked;
        set
        {
            marked = value;
            sellNumText.Text = $"{value}";

            // The count stands on a badge, which shows while something is marked.
            sellNumText.Transform.Parent!.Object.Active = value > 0;
        }
    }

    public MaterialConfig? cfg { get; private set; }

    public void Init(MaterialConfig material, int stock)
    {
        (cfg, typeID, num) = (material, material.id, stock);
        materialView.Show(typeID);
        numText.Text = $"{stock}";
        selectNode.Active = false;
        sellNum = 0;
    }

    public void OnClick() => onClick?.Invoke(this);
}
