/*
 * Wraps the as operator in a test; null or another type gives false.
 */
using System.Diagnostics.CodeAnalysis;

namespace Wildrest.Interface.Game.Offer;

public static class CastHelper
{
    public static bool Cast<T>(object? record, [NotNullWhen(true)] out T? result)
        where T : class => (result = record as T) is not null;
}
