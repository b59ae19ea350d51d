using System.Globalization;

namespace Tavrin.Framework;

/// <summary>Shows a number of elements by cloning a template, and hides the clones it has no use for.</summary>
public class DuplicatorElement : Component
{
    private const string DefaultName = "Element_{0}";

    public bool awakeExecute = true;
    public SceneObject? templateObject;

    /// <summary>Where the clones go; under this object when not set.</summary>
    public Transform? parentTrans;

    /// <summary>The format of a clone's name, given its index.</summary>
    public string templateName = "";

    /// <summary>A template that stands in a scene is the first element itself.</summary>
    public bool useTemplate = true;

    public int cloneCount = 1;

    /// <summary>The template and newly made clones are not switched on.</summary>
    public bool hideInitial;

    // Settings, so that a copy of a live duplicator takes over the copied elements instead of making more.
    [Setting] private List<SceneObject> cloneObjects = [];
    [Setting] private SceneObject? lastObj;

    /// <summary>The number of elements shown. Setting it rebuilds.</summary>
    public int CloneCount
    {
        get => cloneCount;
        set
        {
            cloneCount = value;
            Rebuild();
        }
    }

    public string TemplateName
    {
        get => templateName;
        set => templateName = value;
    }

    private bool TemplateCounts => useTemplate && templateObject?.Scene is not null;

    public SceneObject? GetTemplateObject() => templateObject;

    /// <summary>Every element, the hidden ones too; null when there is none.</summary>
    public SceneObject[]? GetCloneObjects()
    {
        Rebuild();
        if (TemplateCounts)
            return [templateObject!, .. cloneObjects];
        return cloneObjects.Count > 0 ? [.. cloneObjects] : null;
    }

    /// <summary>The first clone, or else the template if it is an element.</summary>
    public SceneObject? GetCloneObject()
    {
        Rebuild();
        return cloneObjects.FirstOrDefault() ?? (TemplateCounts ? templateObject : null);
    }

    /// <summary>Throws all clones away and makes new ones, if the template was swapped since the last rebuild.</summary>
    public void RefreshTemplate()
    {
        if (templateObject == lastObj)
            return;

        foreach (SceneObject clone in cloneObjects)
        {
            clone.Active = false;
            clone.Destroy();
        }

        cloneObjects.Clear();
        Rebuild();
    }

    protected override void OnCreated()
    {
        if (awakeExecute)
            Rebuild();
    }

    protected override void Update() => Enabled = false;

    private void Rebuild()
    {
        if (templateObject is not { } template)
            return;

        bool templateIsFirst = cloneCount > 0 && TemplateCounts;
        int wanted = Math.Max(cloneCount, 0) - (templateIsFirst ? 1 : 0);
        template.Active = templateIsFirst && !hideInitial;
        for (int i = 0; i < wanted; i++)
        {
            if (i == cloneObjects.Count)
                cloneObjects.Add(MakeClone(template, i));
            else if (!cloneObjects[i].IsAlive())
                cloneObjects[i] = MakeClone(template, i);
            else
                cloneObjects[i].Active = true;
        }

        for (int i = wanted; i < cloneObjects.Count; i++)
            cloneObjects[i].Active = false;
        lastObj = template;
    }

    private SceneObject MakeClone(SceneObject template, int index)
    {
        SceneObject clone = template.CloneLoose();
        clone.Name = string.Format(CultureInfo.InvariantCulture, templateName == "" ? DefaultName : templateName, index);
        clone.Active = !hideInitial;
        clone.Transform.ResetLocal();
        (clone.Transform as UiRect)?.AnchoredPosition = Vector2.Zero;
        clone.Transform.SetParent(parentTrans ?? Transform, keepWorld: false);
        return clone;
    }
}
