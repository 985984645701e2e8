/*
 * Tests the helpers that find, create, update and delete elements in an Android-style XML
 * manifest. Most tests work on a document loaded in memory from Manifest; one goes through a real
 * file to check what UpdateDocument saves. Item builds the description of an element to look for,
 * and ChildrenOf flattens a parent's children into one line, so that both order and content are
 * compared at once.
 */
using System.Xml;
using static Brevant.Velmora.BVXmlHandler;

namespace Brevant.Velmora.Tests;

public sealed class XmlHandlerTests
{
    /// <summary>
    /// The items "deep" and "deeper" are nested below other elements. A search that went beyond the
    /// root's own children would find them and put new items in the wrong place.
    /// </summary>
    private const string Manifest = """
        <manifest xmlns:android="http://schemas.android.com/apk/res/android">
          <first><item android:name="deep" /></first>
          <item android:name="a" keep="1" /><item android:name="b" />
          <last><inner><item android:name="deeper" /></inner></last>
        </manifest>
        """;

    private readonly XmlDocument _document = new();

    public XmlHandlerTests() => _document.LoadXml(Manifest);

    private XmlElement Root => _document.DocumentElement!;

    /// <summary>
    /// An empty parent path means the root. A new item goes after the last item there or, with
    /// before set, ahead of the first, and an item that exists is not added again. The element
    /// "last" has no item of its own, as "deeper" belongs to "inner", so the new one goes to the
    /// end even with before set.
    /// </summary>
    [Theory]
    [InlineData("", "new", false, "first a b new last")]
    [InlineData("", "new", true, "first new a b last")]
    [InlineData("", "b", true, "first a b last")]
    [InlineData("/manifest/last", "new", true, "inner new")]
    public void A_new_element_joins_its_namesakes_among_the_parents_own_children(
        string parent, string name, bool before, string children)
    {
        CreateElement(_document, Root, Item(name, parent), before);

        Assert.Equal(children, ChildrenOf(GetElementRoot(Root, Item(name, parent))!));
    }

    [Theory]
    [InlineData("it's")]
    [InlineData("x' or '1'='1")]
    [InlineData("\"']|//*['")]
    public void Quotes_match_only_themselves(string text)
    {
        // Nothing matches yet, so the three deletions must leave the document alone. Pasted
        // unescaped into an XPath query, a text such as x' or '1'='1 would match each item. The
        // second call puts the text in the attribute's name, and the third shows that "*" is no
        // wildcard.
        DeleteNode(Root, Item(text));
        DeleteNode(Root, new("", "item", [new(text, BVAttributeType.None, "a")]));
        DeleteNode(Root, Item("a") with { elementName = "*" });
        CreateElement(_document, Root, Item(text));
        // The second call finds the element that the first one made and adds nothing, which shows
        // that quoted text is also matched correctly.
        CreateElement(_document, Root, Item(text));
        Assert.Equal($"first a b {text} last", ChildrenOf(Root));

        DeleteNode(Root, Item(text));
        Assert.Equal("first a b last", ChildrenOf(Root));
    }

    [Fact]
    public void Updates_are_saved_with_their_namespaces_and_create_only_when_asked()
    {
        var path = Path.GetTempFileName();
        File.WriteAllText(path, Manifest);

        UpdateDocument(path, (document, root) =>
        {
            SetAttribute(root, new("tools", BVAttributeType.Xmlns, "http://schemas.android.com/tools"));
            // The item found by the name "a" is renamed to "c" and gains tools:node, while its
            // keep attribute, which is not mentioned, stays.
            UpdateElement(document, root, Item("a"), [.. Item("c").attributes, new("node", BVAttributeType.Tools, "merge")]);
            UpdateElement(document, root, Item("absent"), Item("never").attributes, createIfNotFound: false);
            UpdateElement(document, root, Item("absent"), Item("made").attributes, createIfNotFound: true);
        });
        var saved = File.ReadAllText(path);
        File.Delete(path);

        _document.LoadXml(saved);
        Assert.Equal("first c b made last", ChildrenOf(Root));
        // The text is compared as saved, so a namespace declaration repeated on the item itself
        // would fail here.
        Assert.Contains("""<item android:name="c" keep="1" tools:node="merge" />""", saved);
        Assert.Contains("""<item android:name="made" />""", saved);
    }

    [Fact]
    public void A_path_without_its_slash_is_reported_and_changes_nothing()
    {
        using var test = new TestWorld();
        var before = _document.OuterXml;

        // Creation is allowed here, yet a malformed path must stop the call before it adds
        // anything. The error is logged, not thrown.
        var errors = test.ErrorsOf(() => UpdateElement(_document, Root, Item("a", "manifest"), Item("c").attributes, true));

        Assert.Equal(["Root Path must start with a'/'"], errors);
        Assert.Equal(before, _document.OuterXml);
    }

    private static BVXmlElement Item(string name, string parent = "") =>
        new(parent, "item", [new("name", BVAttributeType.Android, name)]);

    /// <summary>
    /// An element is shown by its first attribute's value, or by its tag name if it has none. The
    /// typed range variable casts each node, so a comment or text among the children would throw;
    /// XmlDocument drops the whitespace between elements by default.
    /// </summary>
    private static string ChildrenOf(XmlNode parent) => string.Join(' ',
        from XmlElement child in parent.ChildNodes select child.HasAttributes ? child.Attributes[0].Value : child.Name);
}
