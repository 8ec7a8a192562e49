using System.Reflection;
using System.Xml.Serialization;

namespace Wildrest.Game.Persistence.Files;

/// <summary>What the writer knows of a document's format without its class: its name, and how to judge a file.</summary>
public interface ISavedFormat
{
    /// <summary>Names the format in the save set's marker, from which <see cref="SavedFormats.Named"/> makes it again.</summary>
    string Name { get; }

    string Extension { get; }

    FileState StateOf(string path);

    bool CheckData(string path);
}

/// <summary>
/// Makes the format of a document again from its name, so that a save cut short can be judged at the next start.
/// The marker is a file in the data folder like any other, so only a document class of the game itself is taken.
/// </summary>
public static class SavedFormats
{
    private const string Enciphered = "enciphered";
    private const string Plain = "plain";

    private static readonly Assembly Game = typeof(SavedFormats).Assembly;

    public static string NameOf<T>(string extension, bool encipher) =>
        $"{extension} {(encipher ? Enciphered : Plain)} {typeof(T).FullName}";

    /// <summary>Null unless the name is that of an XML or JSON format of a document class of the game.</summary>
    public static ISavedFormat? Named(string name)
    {
        if (name.Split(' ', 3) is not [var extension, var cipher, var className] || cipher is not (Enciphered or Plain))
            return null;
        var format = extension switch
        {
            ".xml" => typeof(XmlFormat<>),
            ".json" => typeof(JsonFormat<>),
            _ => null,
        };
        if (format is null || DocumentClass(className) is not { } document)
            return null;
        if (format == typeof(XmlFormat<>) && document.GetCustomAttribute<XmlRootAttribute>() is null)
            return null;
        try
        {
            var made = (ISavedFormat)
                Activator.CreateInstance(format.MakeGenericType(document), [cipher == Enciphered])!;
            return made.Name == name ? made : null;
        }
        catch (Exception fault) when (fault is ArgumentException or TargetInvocationException)
        {
            // No format can be made for that class.
            return null;
        }
    }

    private static Type? DocumentClass(string className)
    {
        try
        {
            var type = Type.GetType(
                className,
                assembly => assembly.Name == Game.GetName().Name ? Game : null,
                (assembly, name, ignoreCase) => (assembly ?? Game).GetType(name, false, ignoreCase),
                throwOnError: false
            );
            return
                type is { IsClass: true, IsAbstract: false, IsPublic: true, ContainsGenericParameters: false }
                && type.Assembly == Game
                && type.GetConstructor(Type.EmptyTypes) is not null
                ? type
                : null;
        }
        catch (Exception fault) when (fault is ArgumentException or TypeLoadException or IOException)
        {
            return null;
        }
    }
}
