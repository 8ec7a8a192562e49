using System.Collections.Frozen;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Wildrest.Game.Persistence.Files;

/// <summary>Lets "$type" in a save file name this class and those derived from it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SavedTypeAttribute : Attribute;

/// <summary>Keeps a file from making any class but those marked with <see cref="SavedTypeAttribute"/>.</summary>
public sealed class SavedTypeBinder(Assembly assembly) : ISerializationBinder
{
    private readonly FrozenDictionary<string, Type> _allowed = assembly
        .GetTypes()
        .Where(type => type.IsDefined(typeof(SavedTypeAttribute), inherit: true))
        .ToFrozenDictionary(type => type.FullName!);

    public static SavedTypeBinder OfGame { get; } = new(typeof(SavedTypeBinder).Assembly);

    public Type BindToType(string? assemblyName, string typeName) =>
        _allowed.GetValueOrDefault(typeName) ?? throw new JsonSerializationException($"{typeName} is no saved type.");

    // Refused here too, or a save would be written that can never be read.
    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
        (assemblyName, typeName) = (null, BindToType(null, serializedType.FullName!).FullName);
}
