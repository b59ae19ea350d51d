/*
 * Checks the reflection helpers that list, copy and create assets, on small graphs of nodes that
 * hold cycles, repeated references, nulls and arrays. Linked carries the single reference and Node
 * adds the collections, so fields are met both on a type and on its bases.
 */
namespace Tavrin.Framework.Tests;

public sealed class AssetGraphTests : WorldTest
{
    [Fact]
    public void AWalkListsEachAssetOnceEvenInACycle()
    {
        Node a = new(), b = new() { Next = a }, leaf = new();
        // The two nodes now point at each other, so a walk ends only if it remembers what it has
        // found.
        a.Next = b;
        var root = new Node { Next = a, Array = [new Node { Next = leaf }] };

        List<Asset> found = [];
        ReflectionUtility.GetAllReferenceInstance(found, root, recursionReference: false);
        // Without recursion the list stays empty, although root refers to other assets directly.
        Assert.Empty(found);
        ReflectionUtility.GetAllReferenceInstance(found, root);
        Assert.Equal([leaf, root.Array[0], a, b], found);
    }

    [Fact]
    public void ACopyRefersToCopiesExceptThroughArrays()
    {
        var child = new Node { Name = "Child" };
        var source = new Node { Name = "Source", List = [child, null, child], Array = [child], Numbers = [1] };
        source.Next = child.Next = source;

        Node copy = ScriptableUtility.Instantiate(source);
        copy.Numbers.Add(2);

        Node childCopy = copy.List[0]!;
        Assert.NotSame(child, childCopy);
        Assert.Equal(("Source", "Child"), (copy.Name, childCopy.Name));
        // The null entry is dropped, and the child listed twice is copied once, so both places
        // hold the same copy.
        Assert.Equal([childCopy, childCopy], copy.List);
        // References back to the source lead to its copy, while the array still holds the original
        // child.
        Assert.Equal((copy, copy, child), (copy.Next, childCopy.Next, copy.Array[0]));
        Assert.Equal([1], source.Numbers);
    }

    [Fact]
    public void AskingForATypesOwnFieldsDoesNotHideThoseOfItsBases()
    {
        // The one private field of Linked is the one behind its Next property.
        Assert.Single(ReflectionUtility.GetSerializePrivateFields(typeof(Linked), includeBaseClass: false));
        Assert.Contains(
            ReflectionUtility.GetSerializeFields(typeof(Node), includeBaseClass: true),
            field => field.DeclaringType == typeof(Asset));
    }

    [Fact]
    public void ANewAssetIsNamedAfterItsTypeWhichMustFit()
    {
        Assert.Equal("Node", ScriptableUtility.CreateInstance<Linked>(typeof(Node)).Name);
        // A Node can be returned as a Linked, but a Linked is not a Node, so this request is
        // refused.
        Assert.Throws<ArgumentException>(() => ScriptableUtility.CreateInstance<Node>(typeof(Linked)));
    }

    private class Linked : Asset
    {
        public Node? Next { get; set; }
    }

    private sealed class Node : Linked
    {
        public Node[] Array = [];
        public List<Node?> List = [];
        public List<int> Numbers = [];
    }
}
