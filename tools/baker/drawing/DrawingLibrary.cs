/*
 * Loads SVG files, caches them by full path and looks up their elements by id. Parse hangs a
 * Drawing on the document as an annotation, so an element leads back to its file and ids; Find,
 * Locate and Fingerprint rely on this and need elements that came from Load. Summaries are cached
 * by the identity of the element, so a loaded document must not be altered, or its fingerprints go
 * stale.
 */
using System.Collections.Concurrent;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Ravenmoor.Baker;

/// <summary>Reads SVG files and resolves ids: first in the file that uses them, then in the shared files.</summary>
public sealed partial class DrawingLibrary
{
    private readonly ConcurrentDictionary<string, Drawing> drawings = [];
    private readonly ConcurrentDictionary<XElement, (string Text, XElement[] Uses)> summaries = [];
    /// <summary>
    /// Built at the first lookup that a file can't answer itself. Two shared files with the same id
    /// make that lookup throw, and Lazy repeats the exception afterwards.
    /// </summary>
    private readonly Lazy<Dictionary<string, XElement>> shared;

    internal DrawingLibrary(AssetFolder assets) =>
        shared = new(() => IndexIds(assets.Files("shared", "*.svg").Select(Load)));

    public static SourceLocation Locate(XElement element) =>
        new(DrawingOf(element).File, ((IXmlLineInfo)element).LineNumber);

    /// <summary>The root element of a file.</summary>
    public XElement Load(string file) => drawings.GetOrAdd(Path.GetFullPath(file), Parse).Root;

    /// <summary>Finds "id", "#id" or "other.svg#id", as seen from an element.</summary>
    public XElement? Find(string reference, XElement from)
    {
        var drawing = DrawingOf(from);
        var mark = reference.IndexOf('#');
        var id = reference[(mark + 1)..];
        // No mark gives -1 and a leading one gives 0; both mean this file, then the shared ones.
        // With a file name, that file's ids alone count.
        if (mark <= 0)
            return drawing.Ids.GetValueOrDefault(id) ?? shared.Value.GetValueOrDefault(id);

        var file = Path.Combine(Path.GetDirectoryName(drawing.File)!, reference[..mark]);
        // A missing file gives null here, where Load would throw, because Summarise tries words
        // that merely look like references.
        return File.Exists(file) ? DrawingOf(Load(file)).Ids.GetValueOrDefault(id) : null;
    }

    /// <summary>
    /// The text of an element and of every definition that it names, however indirectly. So a change to the palette
    /// or to a symbol rebakes only the pictures that use it.
    /// </summary>
    public string Fingerprint(XElement element)
    {
        var text = new StringBuilder();
        var seen = new HashSet<XElement> { element };
        var pending = new Queue<XElement>(seen);
        while (pending.TryDequeue(out var next))
        {
            var summary = summaries.GetOrAdd(next, Summarise);
            text.Append(summary.Text);
            // Add is false for an element already seen, which ends circular references.
            foreach (var used in summary.Uses.Where(seen.Add))
                pending.Enqueue(used);
        }
        return text.ToString();
    }

    private (string, XElement[]) Summarise(XElement element)
    {
        // Path data and points are skipped, since commands such as M10 look like ids. Other words
        // that name nothing give null and drop out.
        var uses = element.DescendantsAndSelf().Attributes()
            .Where(attribute => attribute.Name.LocalName is not ("d" or "points" or "id"))
            .SelectMany(attribute => Reference().Matches(attribute.Value))
            .Select(match => Find(match.Value, element))
            .OfType<XElement>();
        return (element.ToString(SaveOptions.DisableFormatting), [.. uses.Distinct()]);
    }

    private static Drawing DrawingOf(XElement element) => element.Document!.Annotation<Drawing>()!;

    private static Drawing Parse(string file)
    {
        if (!File.Exists(file))
            throw new SourceException(new(file), "there is no such file");

        try
        {
            var document = XDocument.Parse(File.ReadAllText(file), LoadOptions.SetLineInfo);
            var drawing = new Drawing(file, document.Root!);
            // The annotation must come before IndexIds, which calls Locate when an id is taken.
            document.AddAnnotation(drawing);
            drawing.Ids = IndexIds([drawing.Root]);
            return drawing;
        }
        catch (XmlException fault)
        {
            throw new SourceException(new(file, fault.LineNumber), fault.Message);
        }
    }

    private static Dictionary<string, XElement> IndexIds(IEnumerable<XElement> roots)
    {
        var ids = new Dictionary<string, XElement>();
        foreach (var element in roots.DescendantsAndSelf())
        {
            if (element.Attribute("id")?.Value is { } id && !ids.TryAdd(id, element))
                throw new SourceException(Locate(element), $"the id \"{id}\" is taken by {Locate(ids[id])}");
        }
        return ids;
    }

    /// <summary>
    /// "url(#gold)" yields "url" and "gold", and "moss-20" yields "moss", because a hyphen in an id
    /// counts only before a letter.
    /// </summary>
    [GeneratedRegex(@"([\w./-]+\.svg#)?[A-Za-z]\w*(-[A-Za-z]\w*)*")]
    private static partial Regex Reference();

    private sealed record Drawing(string File, XElement Root)
    {
        public Dictionary<string, XElement> Ids { get; set; } = [];
    }
}
