/*
 * Builds two phrases of the README from the campaign's content, its last level and its counts of
 * chapters and levels, and looks for them with the whitespace collapsed.
 */
using System.Text.RegularExpressions;
using Content.Interface;
using Content.Levels;

namespace Lint;

/// <summary>The README's count of the campaign's chapters and levels is the content's own.</summary>
public sealed class ReadmeCampaignTests
{
    [Fact]
    public void TheReadmeCountsTheCampaignsChaptersAndLevelsAsTheContentHasThem()
    {
        var chapters = Campaign.Chapters;
        // The last level's name is made from the last chapter: an Id of 8 with 12 missions would
        // give `8-12`.
        var last = chapters[^1];
        string[] told =
        [
            $"`--dev --battle 1-1` to `{last.Id}-{last.Missions.Count}` for the campaign's {NumberWords.Of(chapters.Count)} chapters",
            $"Each of the {chapters.Sum(chapter => chapter.Missions.Count)} levels is won",
        ];
        string readme = SourceTree.Docs().Single(doc => doc.Path == "README.md").Text;
        var prose = Regex.Replace(readme, @"\s+", " ");
        Assert.All(told, words => Assert.Contains(words, prose));
    }
}
