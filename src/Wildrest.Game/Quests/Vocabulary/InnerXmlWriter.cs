/*
 * Lets a serializer write an object into an element that the caller has already opened.
 * KindElement.WriteXml hands one to XmlSerializer, whose root element is swallowed while the
 * root's attributes and children reach the wrapped writer. The start and end methods share _depth,
 * the number of incoming elements still open, to recognise that root.
 */
using System.Xml;

namespace Wildrest.Incendent;

/// <summary>
/// Passes what is written on to a writer that has an element open, all but the outermost element itself: its
/// attributes and contents land in the open element.
/// </summary>
internal sealed class InnerXmlWriter(XmlWriter into) : XmlWriter
{
    private int _depth;

    /// <summary>
    /// The target's state serves, because the element that takes the root's attributes is the one
    /// open there.
    /// </summary>
    public override WriteState WriteState => into.WriteState;

    /// <summary>
    /// The target is already inside a document, where a declaration or document type would not be
    /// allowed.
    /// </summary>
    public override void WriteStartDocument() { }

    public override void WriteStartDocument(bool standalone) { }

    public override void WriteEndDocument() { }

    public override void WriteDocType(string name, string? pubid, string? sysid, string? subset) { }

    public override void WriteStartElement(string? prefix, string localName, string? ns)
    {
        // The depth is tested before it rises here and after it falls in the end methods. With a
        // root holding one child, the root sees 0 and is dropped and the child sees 1 and is
        // written; closing the child leaves 1 and is written, closing the root leaves 0 and is
        // dropped.
        if (_depth++ > 0)
            into.WriteStartElement(prefix, localName, ns);
    }

    public override void WriteEndElement()
    {
        if (--_depth > 0)
            into.WriteEndElement();
    }

    /// <summary>
    /// Must count just as WriteEndElement does, since an element may be closed by either.
    /// </summary>
    public override void WriteFullEndElement()
    {
        if (--_depth > 0)
            into.WriteFullEndElement();
    }

    /// <summary>
    /// Passed on at any depth, so the caller has to write its own attributes, such as xsi:type,
    /// before serializing: none can follow content.
    /// </summary>
    public override void WriteStartAttribute(string? prefix, string localName, string? ns) =>
        into.WriteStartAttribute(prefix, localName, ns);

    public override void WriteEndAttribute() => into.WriteEndAttribute();

    public override void WriteCData(string? text) => into.WriteCData(text);

    public override void WriteComment(string? text) => into.WriteComment(text);

    public override void WriteProcessingInstruction(string name, string? text) =>
        into.WriteProcessingInstruction(name, text);

    public override void WriteEntityRef(string name) => into.WriteEntityRef(name);

    public override void WriteCharEntity(char ch) => into.WriteCharEntity(ch);

    public override void WriteWhitespace(string? ws) => into.WriteWhitespace(ws);

    public override void WriteString(string? text) => into.WriteString(text);

    public override void WriteSurrogateCharEntity(char lowChar, char highChar) =>
        into.WriteSurrogateCharEntity(lowChar, highChar);

    public override void WriteChars(char[] buffer, int index, int count) => into.WriteChars(buffer, index, count);

    public override void WriteRaw(char[] buffer, int index, int count) => into.WriteRaw(buffer, index, count);

    public override void WriteRaw(string data) => into.WriteRaw(data);

    public override void WriteBase64(byte[] buffer, int index, int count) => into.WriteBase64(buffer, index, count);

    // The writer that it writes into is flushed by its owner, once.
    public override void Flush() { }

    public override string? LookupPrefix(string ns) => into.LookupPrefix(ns);
}
