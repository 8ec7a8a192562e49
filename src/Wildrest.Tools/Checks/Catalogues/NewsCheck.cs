/*
 * Reports news whose texts, picture or menu link lead nowhere, one finding for each broken
 * reference.
 */
using Wildrest.Game.Persistence;
using Wildrest.Game.Texts;
using Wildrest.Interface.Game;

namespace Wildrest.Tools.Checks.Catalogues;

internal sealed class NewsCheck : IContentCheck
{
    private const string File = "data/news.xml";

    public IEnumerable<Finding> Run()
    {
        foreach (var news in ParseObjects.instance.News.GetNews())
        {
            // GetText handing back the key itself is the sign of a missing text, so a text equal
            // to its own key is reported too.
            foreach (
                var key in new[] { news.Name, news.Title, news.Text }.Where(key => NewsLocalization.GetText(key) == key)
            )
                yield return new(File, news.Name, $"there is no text '{key}'");
            if (news.GetIcon() is null)
                yield return new(File, news.Name, $"there is no model '{news.ImagePath}'");
            // An empty link is allowed.
            if (news.Link != "" && !Enum.TryParse(news.Link, out OptionTabs _))
                yield return new(File, news.Name, $"the menu has no tab '{news.Link}'");
        }
    }
}
