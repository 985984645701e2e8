using System.Xml;

namespace Brevant.Velmora;

/// <summary>Edits a manifest, or any XML file, by descriptions of its elements. Names and values match literally.</summary>
public static class BVXmlHandler
{
    public enum BVAttributeType { None, Android, Xmlns, Tools }

    /// <param name="rootPath">The parent's path from "/", or "" for the document's root element.</param>
    /// <param name="attributes">Those that identify the element.</param>
    public readonly record struct BVXmlElement(string rootPath, string elementName, BVXmlAttribute[] attributes);

    public readonly record struct BVXmlAttribute
    {
        public readonly string name;
        public readonly BVAttributeType bvAttributeType;

        /// <summary>The caller's own note; nothing here reads it.</summary>
        public readonly string bvAttributeTypeName;

        public readonly string value;

        public BVXmlAttribute(string _name, BVAttributeType _bvAttributeType, string _value) =>
            (name, bvAttributeType, bvAttributeTypeName, value) = (_name, _bvAttributeType, "", _value);

        public BVXmlAttribute(string _name, string _bvAttributeTypeName, string _value) =>
            (name, bvAttributeType, bvAttributeTypeName, value) = (_name, BVAttributeType.None, _bvAttributeTypeName, _value);
    }

    private const string AndroidNamespace = "http://schemas.android.com/apk/res/android";
    private const string ToolsNamespace = "http://schemas.android.com/tools";

    /// <param name="filePath">A relative path counts from the program's folder.</param>
    /// <param name="updates">Is given the document and its root element.</param>
    public static void UpdateDocument(string filePath, Action<XmlDocument, XmlElement>? updates)
    {
        var path = Path.Combine(AppContext.BaseDirectory, filePath);
        var document = new XmlDocument { XmlResolver = null };
        using (var file = File.OpenRead(path))
            document.Load(file);
        updates?.Invoke(document, document.DocumentElement!);

        // A document can fail half-way through being written, and must not take the file with it.
        using var written = new MemoryStream();
        document.Save(written);
        File.WriteAllBytes(path, written.ToArray());
    }

    public static XmlNode? GetElementRoot(XmlElement documentRoot, BVXmlElement bvXmlElement)
    {
        if (bvXmlElement.rootPath == "")
            return documentRoot;
        if (bvXmlElement.rootPath.StartsWith('/'))
            return documentRoot.SelectSingleNode(bvXmlElement.rootPath);
        Log.Error("Root Path must start with a'/'");
        return null;
    }

    public static XmlElement? GetExistingNode(XmlElement documentRoot, BVXmlElement bvXmlElement) =>
        GetElementRoot(documentRoot, bvXmlElement) is { } parent ? MatchUnder(parent, bvXmlElement) : null;

    /// <summary>Unless it exists. It goes before the first of the parent's children of its name, or after the last.</summary>
    public static void CreateElement(
        XmlDocument xmlDocument, XmlElement documentRoot, BVXmlElement bvXmlElement, bool insertBefore = false)
    {
        if (GetElementRoot(documentRoot, bvXmlElement) is not { } parent || MatchUnder(parent, bvXmlElement) is not null)
            return;
        var element = xmlDocument.CreateElement(bvXmlElement.elementName);
        SetAttributes(element, bvXmlElement.attributes);

        var namesakes = ChildrenNamed(parent, bvXmlElement.elementName).ToList();
        if (namesakes.Count == 0)
            parent.AppendChild(element);
        else if (insertBefore)
            parent.InsertBefore(element, namesakes[0]);
        else
            parent.InsertAfter(element, namesakes[^1]);
    }

    /// <summary>The match keeps its other attributes. An element that has to be created gets only the new ones.</summary>
    public static void UpdateElement(XmlDocument xmlDocument, XmlElement documentRoot, BVXmlElement bvXmlElement,
        BVXmlAttribute[] newAttributes, bool createIfNotFound = false, bool insertBefore = false)
    {
        if (GetElementRoot(documentRoot, bvXmlElement) is not { } parent)
            return;
        if (MatchUnder(parent, bvXmlElement) is { } element)
            SetAttributes(element, newAttributes);
        else if (createIfNotFound)
            CreateElement(xmlDocument, documentRoot, bvXmlElement with { attributes = newAttributes }, insertBefore);
    }

    public static void DeleteNode(XmlElement documentRoot, BVXmlElement bvXmlElement)
    {
        if (GetExistingNode(documentRoot, bvXmlElement) is { } element)
            element.ParentNode?.RemoveChild(element);
    }

    public static void SetAttributes(XmlElement element, BVXmlAttribute[] attributes)
    {
        foreach (var attribute in attributes)
            SetAttribute(element, attribute);
    }

    public static void SetAttribute(XmlElement element, BVXmlAttribute attribute)
    {
        switch (attribute.bvAttributeType)
        {
            case BVAttributeType.Android:
                element.SetAttribute(attribute.name, AndroidNamespace, attribute.value);
                break;
            case BVAttributeType.Tools:
                element.SetAttribute(attribute.name, ToolsNamespace, attribute.value);
                break;
            case BVAttributeType.Xmlns:
                element.SetAttribute("xmlns:" + attribute.name, attribute.value);
                break;
            default:
                element.SetAttribute(attribute.name, attribute.value);
                break;
        }
    }

    private static IEnumerable<XmlElement> ChildrenNamed(XmlNode parent, string name) =>
        parent.ChildNodes.OfType<XmlElement>().Where(child => child.Name == name);

    private static XmlElement? MatchUnder(XmlNode parent, BVXmlElement wanted) =>
        ChildrenNamed(parent, wanted.elementName).FirstOrDefault(child => wanted.attributes.All(one => Has(child, one)));

    /// <summary>In any namespace.</summary>
    private static bool Has(XmlElement element, BVXmlAttribute wanted) =>
        element.Attributes.Cast<XmlAttribute>().Any(own => own.LocalName == wanted.name && own.Value == wanted.value);
}
