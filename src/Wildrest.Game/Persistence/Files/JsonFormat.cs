using Newtonsoft.Json;

namespace Wildrest.Game.Persistence.Files;

/// <summary>
/// Compact JSON in which "$type" names any class that differs from the declared one. A member that no class knows, or
/// an empty object where the document has members, makes the file damaged: the game always writes every member.
/// </summary>
public sealed class JsonFormat<T>(bool encipher) : DocumentFormat<T>(".json", encipher, endOfCipherText: "")
    where T : class
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        TypeNameHandling = TypeNameHandling.Auto,
        SerializationBinder = SavedTypeBinder.OfGame,
        MissingMemberHandling = MissingMemberHandling.Error,
    };

    private static readonly Lazy<bool> HasMembers = new(() =>
        JsonSerializer.Create(Settings).ContractResolver.ResolveContract(typeof(T))
            is Newtonsoft.Json.Serialization.JsonObjectContract { Properties.Count: > 0 }
    );

    public override string Serialize(T document) => JsonConvert.SerializeObject(document, typeof(T), Settings);

    protected override T? Parse(string text)
    {
        if (HasMembers.Value && IsEmptyObject(text))
            throw new InvalidDataException($"The document holds no member of a {typeof(T).Name}.");
        return JsonConvert.DeserializeObject<T>(text, Settings);
    }

    private static bool IsEmptyObject(string text)
    {
        using var reader = new JsonTextReader(new StringReader(text));
        return reader.Read()
            && reader.TokenType == JsonToken.StartObject
            && reader.Read()
            && reader.TokenType == JsonToken.EndObject;
    }
}
