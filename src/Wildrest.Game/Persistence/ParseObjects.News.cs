/*
 * Loads the news catalogue on first read and keeps that object across resets.
 */
using Assets.Scripts.Parse.NewsCollection;

namespace Wildrest.Game.Persistence;

public sealed partial class ParseObjects
{
    private readonly Entry<NewsCollection> _news = new(
        Keep.Always,
        () => NewsCollection.LoadFromTextAsset("data/news")
    );

    public NewsCollection News => _news.Value;
}
