using System.Globalization;
using System.Xml;

namespace Wildrest.Game.Catalogues;

/// <summary>The XML serializer cannot put an optional value in an attribute, so such a value goes through text.</summary>
public static class OptionalAttribute
{
    public static string? ToText(IFormattable? value) => value?.ToString(null, CultureInfo.InvariantCulture);

    public static float? ToFloat(string? text) => text is null ? null : XmlConvert.ToSingle(text);

    public static int? ToInt(string? text) => text is null ? null : XmlConvert.ToInt32(text);

    public static T? ToEnum<T>(string? text)
        where T : struct, Enum => text is null ? null : Enum.Parse<T>(text);
}
