/*
 * Turns the texts of YAML files into models that are looked up by name. The constructor parses the
 * files in parallel, then registers each top-level key except the palette as an entry with the
 * colours of its file. Find builds a ModelSource and from it a Model on the first request, and
 * keeps both in concurrent caches, so lookups may come from several threads. A source that refers
 * to other models comes back through Source, which also catches circular references.
 */
using System.Collections.Concurrent;
using Wildrest.Engine.Assets;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Wildrest.Engine.Models;

/// <summary>The models of a set of files, by name. A model is only checked and built when it is first asked for.</summary>
public sealed class ModelLibrary
{
    private const string PaletteKey = "palette";
    private const string SharedPaletteFile = "models/palette.yaml";

    private readonly Dictionary<string, (Entry Entry, Palette Palette, string File)> _entries = [];
    private readonly ConcurrentDictionary<string, ModelSource> _sources = new();
    private readonly ConcurrentDictionary<string, Model> _models = new();

    /// <exception cref="InvalidDataException">Names the file, the line and the model, as all faults of a model do.</exception>
    public ModelLibrary(params IReadOnlyList<(string Path, string Text)> files)
    {
        // Waiting in file order keeps the roots in that order, and GetResult rethrows a parse
        // fault itself instead of wrapping it in an AggregateException.
        var parsing = files.Select(file => Task.Run(() => (file.Path, Root: Parse(file.Path, file.Text)))).ToList();
        var roots = parsing.ConvertAll(task => task.GetAwaiter().GetResult());
        var shared = Palette.Read(roots.Find(file => file.Path == SharedPaletteFile).Root?[PaletteKey], Palette.Empty);
        foreach (var (path, root) in roots)
        {
            // Colours of the file may be given by shared names, and they win over shared ones of
            // the same name.
            var palette = Palette.Read(root?[PaletteKey], shared).Over(shared);
            foreach (var (name, entry) in root?.Fields ?? [])
                if (name != PaletteKey && !_entries.TryAdd(name, (entry.Named(name), palette, path)))
                    throw entry.Named(name).Fault($"the name is taken in {_entries[name].File}");
        }
    }

    public static ModelLibrary Current => Of(ContentFolder.Current);

    /// <summary>In the order of the files.</summary>
    public IReadOnlyCollection<string> Names => _entries.Keys;

    public Model this[string name] => Find(name) ?? throw new InvalidDataException($"There is no model '{name}'.");

    public static ModelLibrary Of(ContentFolder content) =>
        content.Cached(
            "models",
            () =>
                new ModelLibrary([.. content.List("models", "*.yaml").Select(path => (path, content.ReadText(path)!))])
        );

    public Model? Find(string name) =>
        _entries.ContainsKey(name) ? _models.GetOrAdd(name, _ => new Model(Source(name, []), Palette.Empty)) : null;

    public string FileOf(string name) => _entries[name].File;

    /// <summary>Builds every model, and says what is wrong with those that cannot be built.</summary>
    public IReadOnlyList<string> Check() =>
        [.. Names.AsParallel().AsOrdered().Select(FaultOf).OfType<string>().AsSequential().Distinct()];

    /// <summary>
    /// Reading Levels forces the meshes, which a Model otherwise leaves until they are used, so
    /// faults in its shapes show up too.
    /// </summary>
    private string? FaultOf(string name)
    {
        try
        {
            _ = this[name].Levels;
            return null;
        }
        catch (InvalidDataException fault)
        {
            return fault.Message;
        }
    }

    /// <summary>
    /// The users are the chain of models being built above this one. If a uses b and b uses a, the
    /// chain grows to [a, b] before a is met again, and its next reference faults instead of
    /// recursing without end. A build that throws caches nothing, so a later request meets the
    /// fault again.
    /// </summary>
    private ModelSource Source(string name, string[] users)
    {
        return _sources.GetOrAdd(name, _ => new ModelSource(name, _entries[name].Entry, _entries[name].Palette, Used));

        ModelSource Used(Entry reference) =>
            !_entries.ContainsKey(reference.Text) ? throw reference.Fault($"there is no model '{reference.Text}'")
            : users.Contains(name) ? throw reference.Fault("the model is made of itself")
            : Source(reference.Text, [.. users, name]);
    }

    private static Entry? Parse(string path, string text)
    {
        try
        {
            var stream = new YamlStream();
            stream.Load(new StringReader(text));
            // A text without a document gives null, which the constructor takes as no palette and
            // no models.
            return stream.Documents is [var document, ..] ? new Entry(document.RootNode, path, "the file") : null;
        }
        catch (YamlException fault)
        {
            throw new InvalidDataException($"{path}, line {fault.Start.Line}: {fault.Message}", fault);
        }
        catch (InvalidOperationException fault)
        {
            // The parser reports some unclosed brackets in this way.
            throw new InvalidDataException($"{path}: it is not well-formed; look for an unclosed bracket.", fault);
        }
    }
}
