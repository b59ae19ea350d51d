/*
 * Lends the listed renderers another material while selected, hides the model's other visible
 * renderers, and undoes both on deselection. Set makes the switch and calls Init when needed to
 * size the store of materials and collect what to hide. Set also turns the component on or off,
 * and Update then tints the lent material from the gradient.
 */
namespace Tavrin.Game;

/// <summary>Highlights a preview model by lending its renderers a material that pulses.</summary>
public sealed class SelectEffect : Component
{
    public Material mat = Material.Default;
    public Gradient color = Gradient.Through(Color.White);

    /// <summary>Seconds for one pulse.</summary>
    public float time = 2f;

    public List<Renderer> m_renders = [];

    private Material?[]? srcMat;
    private List<Renderer> hides = [];
    private float t;

    public IReadOnlyList<Renderer> renders => m_renders;

    public bool selected { get; private set; }

    /// <summary>Makes every renderer under the model one to highlight.</summary>
    public void SetBtn() => m_renders = Object.GetAllInChildren<Renderer>();

    public void Setx() => Set(true);

    public void SetY() => Set(false);

    public void Init()
    {
        srcMat = new Material?[m_renders.Count];

        // A preview is selected before it is activated, so its own object does not count as switched off.
        hides = [.. Object.GetAllInChildren<Renderer>(includeInactive: true).Except(m_renders).Where(IsShown)];

        // Climbs from the renderer until it meets this object or an inactive node. Only a climb
        // that ends here counts as shown.
        bool IsShown(Renderer renderer)
        {
            Transform node = renderer.Transform;
            while (node != Transform && node.Object.Active)
                node = node.Parent!;
            return node == Transform && renderer.Enabled;
        }
    }

    public void Set(bool select)
    {
        if (m_renders.Count == 0 || selected == select)
            return;

        // With no array yet, the length is null and differs from the count, so the first selection
        // also runs Init.
        if (srcMat?.Length != m_renders.Count)
            Init();

        for (int i = 0; i < m_renders.Count; i++)
        {
            if (!IsPresent(m_renders[i]))
                continue;

            // The right side is read before anything is assigned, so the swap needs no temporary.
            // Deselecting keeps the present material if none was saved.
            Renderer renderer = m_renders[i];
            (renderer.Material, srcMat![i]) = select ? (mat, renderer.Material) : (srcMat[i] ?? renderer.Material, null);
        }

        for (int i = hides.Count - 1; i >= 0; i--)
        {
            if (IsPresent(hides[i]))
                hides[i].Enabled = !select;
        }

        t = 0f;
        Enabled = selected = select;
    }

    protected override void Update()
    {
        if (!selected)
            return;

        t += Time.Delta;
        // The remainder wraps the pulse into 0 to 1: with time 2 and t 5, 5 % 2 / 2 gives 0.5.
        mat.Properties.Set(PropertyBlock.Tint, color.Evaluate(t % time / time));
    }

    private bool IsPresent(Renderer? renderer)
    {
        if (renderer.IsAlive())
            return true;

        Log.Error($"{Object.Name} :SelectEffect 有空节点！");
        return false;
    }
}
