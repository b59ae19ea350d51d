/*
 * Changes the clone count and template of a DuplicatorElement and checks the children it leaves. A
 * template that is already a child counts as the first element, while a loose one is only copied.
 * Shown lists the names of active children in order.
 */
namespace Tavrin.Framework.Tests;

public class DuplicatorElementTests : WidgetTest
{
    [Fact]
    public void ATemplateInTheSceneIsTheFirstElement()
    {
        Image list = Box();
        SceneObject template = Box(list).Object;
        DuplicatorElement duplicator = list.Object.Add(new DuplicatorElement { templateObject = template, cloneCount = 3 });
        // Three elements are the template and two clones, numbered from 0.
        Assert.Equal(["Box", "Element_0", "Element_1"], Shown(list.Object));
        // Cloning the whole list must not add a second set of elements.
        Assert.Equal(Shown(list.Object), Shown(list.Object.Clone(Root)));

        duplicator.CloneCount = 1;
        Assert.Equal(["Box"], Shown(list.Object));
        // The template cannot be left over as an element, so at zero it is hidden too.
        duplicator.CloneCount = 0;
        Assert.Empty(Shown(list.Object));
        duplicator.CloneCount = 2;
        Assert.Equal(list.Transform.Children.Select(child => child.Object), duplicator.GetCloneObjects()!);
    }

    [Fact]
    public void ALooseTemplateIsOnlyClonedAndCanBeSwapped()
    {
        DuplicatorElement duplicator = Box().Object.Add(
            new DuplicatorElement { templateObject = new("Star"), templateName = "Star{0}", cloneCount = 0 });
        Assert.Null(duplicator.GetCloneObjects());

        duplicator.CloneCount = 2;
        duplicator.templateObject = new("Moon") { Tag = "Moon" };
        duplicator.RefreshTemplate();

        Assert.Equal(["Star0", "Star1"], Shown(duplicator.Object));
        // Both templates share one name pattern, so the tag is what proves the swap.
        Assert.Equal("Moon", duplicator.GetCloneObject()!.Tag);
    }

    private static string[] Shown(SceneObject parent) =>
        [.. parent.Transform.Children.Where(child => child.Object.Active).Select(child => child.Object.Name)];
}
