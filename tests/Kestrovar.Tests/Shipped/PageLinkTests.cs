/*
 * Reads Markdown as text and checks that its relative links lead somewhere inside the checkout.
 * `Targets` takes the link targets out of a page, `Leads` resolves one against the page's own
 * folder, and `Broken` reports those that fail as "page: target". Headings and links both go
 * through `Prose`, so fenced code yields neither. One test applies this to the real pages, the
 * other to a small page in a temporary folder whose good and bad links are known.
 */
using System.Text.RegularExpressions;
using Kestrovar.Bake;

namespace Kestrovar.Tests;

/// <summary>Every relative link and picture of the README and the pages beside it leads to a file, and to a heading there.</summary>
public partial class PageLinkTests
{
    [Fact]
    public void NoPageOfTheCheckoutLinksToNothing()
    {
        string root = Workspace.Find().Root;
        string[] pages = [Path.Combine(root, "README.md"), Path.Combine(root, "ARCHITECTURE.md"), .. Pages(Path.Combine(root, "docs"))];

        // An empty result would also come from a pattern that matches nothing, so a picture known
        // to be in the README must be found first.
        Assert.Contains("docs/screenshots.png", Targets(File.ReadAllText(pages[0])));
        Assert.Empty(pages.SelectMany(page => Broken(page, root)));
    }

    [Fact]
    public void AMissingFileOrHeadingIsFoundWhereverTheLinkStands()
    {
        string root = Directory.CreateTempSubdirectory().FullName;
        try
        {
            // The repeated heading gives the anchors `saves-and-settings` and
            // `saves-and-settings-1`, and the last one gives `back-again`.
            File.WriteAllText(Path.Combine(root, "other.md"), "# Saves and settings\n\n## Saves and settings\n\n## `Back`, again!\n");
            File.WriteAllBytes(Path.Combine(root, "shot.png"), [0]);
            File.WriteAllText(Path.Combine(root, "page.md"), """
                # Top
                ![a](shot.png) [b](other.md#saves-and-settings-1) [c](other.md#back-again) [d](#top) [e](https://x.org/y)
                [f](<other.md> "title") `[g](ignored.md)`

                ```
                [h](ignored.md)
                ```

                ![i](gone.png) [j](other.md#saves) and [k](#bottom) and [l](../outside.md) and [m](sub/page.md), and a [link
                wrapped](wrapped.md) with the text
                """);

            // Broken targets come in the order of the page. `other.md` exists but has no heading
            // `saves`, and the links in backticks or in the fence must not appear at all.
            Assert.Equal(
                [
                    "page.md: gone.png", "page.md: other.md#saves", "page.md: #bottom", "page.md: ../outside.md",
                    "page.md: sub/page.md", "page.md: wrapped.md",
                ],
                Broken(Path.Combine(root, "page.md"), root));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    static IEnumerable<string> Pages(string folder) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder, "*.md", SearchOption.AllDirectories).Order(StringComparer.Ordinal) : [];

    static IEnumerable<string> Broken(string page, string root) =>
        Targets(File.ReadAllText(page)).Where(target => !Leads(page, target, root))
            .Select(target => $"{Path.GetRelativePath(root, page).Replace('\\', '/')}: {target}");

    /// <summary>The targets of the page's links and pictures, outside code, that lie in the checkout.</summary>
    /// <remarks>The lines are read as one text, since the words of a link may run on to the next line.</remarks>
    static IEnumerable<string> Targets(string text) =>
        LinkPattern().Matches(string.Join('\n', Prose(text).Select(line => CodeSpanPattern().Replace(line, ""))))
            .Select(link => link.Groups["target"].Value)
            .Where(target => !SchemePattern().IsMatch(target));

    static bool Leads(string page, string target, string root)
    {
        int hash = target.IndexOf('#');
        // Only the part before the hash names a file: `other.md#back-again` gives `other.md`,
        // while `#top` gives an empty name, which stands for the page itself.
        string file = Uri.UnescapeDataString(hash < 0 ? target : target[..hash]);
        string path = file.Length == 0 ? page : Path.GetFullPath(file, Path.GetDirectoryName(page)!);
        // The separator at the end keeps a sibling such as `/work/game-old` from passing as part
        // of `/work/game`. `..` is already resolved here, so `../outside.md` fails even if the
        // file exists.
        if (!path.StartsWith(Path.TrimEndingDirectorySeparator(root) + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            return false;
        // A folder is a good target only without a heading, since headings are read from a file.
        if (hash < 0)
            return File.Exists(path) || Directory.Exists(path);
        return File.Exists(path) && Anchors(File.ReadAllText(path)).Contains(target[(hash + 1)..]);
    }

    /// <summary>The anchors that a page's headings get: lower case, punctuation dropped, blanks as hyphens, repeats numbered.</summary>
    static HashSet<string> Anchors(string text)
    {
        var seen = new Dictionary<string, int>();
        var anchors = new HashSet<string>();
        foreach (var heading in Prose(text).Select(line => HeadingPattern().Match(line)).Where(match => match.Success))
        {
            // Punctuation goes before blanks turn into hyphens, so "`Back`, again!" becomes `back
            // again` and then `back-again`.
            string slug = PunctuationPattern().Replace(heading.Groups["title"].Value.Trim().ToLowerInvariant(), "").Replace(' ', '-');
            int repeats = seen.GetValueOrDefault(slug);
            seen[slug] = repeats + 1;
            // The first heading of a slug keeps it bare, the second gets `-1`, the third `-2`.
            anchors.Add(repeats == 0 ? slug : $"{slug}-{repeats}");
        }
        return anchors;
    }

    /// <summary>The lines that are not inside a fenced block of code.</summary>
    static IEnumerable<string> Prose(string text)
    {
        // Each fence line flips the state and is itself left out, so a fence that is never closed
        // hides the rest of the text.
        bool inCode = false;
        foreach (string line in text.ReplaceLineEndings("\n").Split('\n'))
        {
            if (line.TrimStart().StartsWith("```", StringComparison.Ordinal))
                inCode = !inCode;
            else if (!inCode)
                yield return line;
        }
    }

    /// <summary>
    /// The link text may hold line breaks, which is how a wrapped link is caught. The target ends
    /// at a blank, `)` or `&gt;`, which leaves out angle brackets and a quoted title.
    /// </summary>
    [GeneratedRegex(@"!?\[[^\]]*\]\(\s*<?(?<target>[^)\s>]+)>?(?:\s+""[^""]*"")?\s*\)")]
    private static partial Regex LinkPattern();

    [GeneratedRegex("`[^`]*`")]
    private static partial Regex CodeSpanPattern();

    [GeneratedRegex("^[a-zA-Z][a-zA-Z0-9+.-]*:")]
    private static partial Regex SchemePattern();

    /// <summary>
    /// The title is matched lazily, so closing hashes stay out of it: `## Name ##` gives `Name`.
    /// </summary>
    [GeneratedRegex(@"^#{1,6}\s+(?<title>.+?)\s*#*$")]
    private static partial Regex HeadingPattern();

    [GeneratedRegex(@"[^\p{L}\p{N}\s_-]")]
    private static partial Regex PunctuationPattern();
}
