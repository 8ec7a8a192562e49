using Newtonsoft.Json;

namespace Wildrest.Game.Persistence.Files;

/// <summary>Compact JSON in which "$type" names any class that differs from the declared one.</summary>
public sealed class JsonFormat<T>(bool encipher) : DocumentFormat<T>(".json", encipher, endOfCipherText: "")
    where T : class
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        TypeNameHandling = TypeNameHandling.Auto,
        SerializationBinder = SavedTypeBinder.OfGame,
    };

    public override string Serialize(T document) => JsonConvert.SerializeObject(document, typeof(T), Settings);

    protected override T? Parse(string text) => JsonConvert.DeserializeObject<T>(text, Settings);
}
