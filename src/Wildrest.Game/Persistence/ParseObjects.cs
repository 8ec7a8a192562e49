using Wildrest.Game.Persistence.Files;

namespace Wildrest.Game.Persistence;

/// <summary>
/// The one way to every shipped catalogue and every save document. The first read loads an entry and later reads
/// return the same object; setting a document also saves it. Each family of entries has a file of its own.
/// </summary>
public sealed partial class ParseObjects
{
    private static readonly PerGame<ParseObjects> OfGame = new(() => new ParseObjects());

    private int _resets;

    private ParseObjects() { }

    /// <summary>How long an entry holds what it loaded.</summary>
    private enum Keep
    {
        /// <summary>Across slot loads and mode switches.</summary>
        Always,
        UntilReset,

        /// <summary>Until a reset, or until the player is in another region.</summary>
        WithinRegion,
    }

    public static ParseObjects instance => OfGame.Value;

    /// <inheritdoc cref="ResetInit"/>
    public static void Reset() => instance.ResetInit();

    /// <summary>Makes everything that belongs to one game or mode load again when it is next read.</summary>
    public void ResetInit() => _resets++;

    private sealed class Entry<T>(Keep keep, Func<T?> load, Action<T>? save = null)
        where T : class, new()
    {
        private T? _value;
        private int? _loadedAtReset;
        private string _region = "";

        /// <summary>A catalogue whose shipped text is missing or wrong reads as empty; the content check finds those.</summary>
        public T Value
        {
            get
            {
                if (IsDue)
                {
                    MarkLoaded();
                    _value = load();
                }
                return _value ??= new T();
            }
            set
            {
                MarkLoaded();
                _value = value;
                save?.Invoke(value);
            }
        }

        private bool IsDue =>
            keep == Keep.Always
                ? _value is null
                : _loadedAtReset != instance._resets || (keep == Keep.WithinRegion && _region != SaveFolder.Region);

        public void Drop() => (_value, _loadedAtReset) = (null, null);

        private void MarkLoaded() => (_loadedAtReset, _region) = (instance._resets, SaveFolder.Region);
    }
}
