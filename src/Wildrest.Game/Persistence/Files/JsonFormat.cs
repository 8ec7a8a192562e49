using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Wildrest.Game.Persistence.Files;

/// <summary>
/// Compact JSON in which "$type" names any class that differs from the declared one. The game always writes every
/// member, so an object that holds a member no class knows, or lacks one that its class writes, makes the file
/// damaged. A member may hold null.
/// </summary>
public sealed class JsonFormat<T>(bool encipher) : DocumentFormat<T>(".json", encipher, endOfCipherText: "")
    where T : class
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        TypeNameHandling = TypeNameHandling.Auto,
        SerializationBinder = SavedTypeBinder.OfGame,
        MissingMemberHandling = MissingMemberHandling.Error,
        ContractResolver = new WrittenMembersRequired(),
    };

    public override string Serialize(T document) => JsonConvert.SerializeObject(document, typeof(T), Settings);

    protected override T? Parse(string text) => JsonConvert.DeserializeObject<T>(text, Settings);

    /// <summary>Requires each member that is written whatever it holds; one written only at times is left optional.</summary>
    private sealed class WrittenMembersRequired : DefaultContractResolver
    {
        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
        {
            var property = base.CreateProperty(member, memberSerialization);
            if (
                property is { Ignored: false, Readable: true, ShouldSerialize: null, GetIsSpecified: null }
                && property.Required == Required.Default
                && property.NullValueHandling is null or NullValueHandling.Include
                && ((property.DefaultValueHandling ?? DefaultValueHandling.Include) & DefaultValueHandling.Ignore) == 0
            )
                property.Required = Required.AllowNull;
            return property;
        }
    }
}
