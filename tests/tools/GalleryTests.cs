/*
 * Runs the playtest tool's gallery verb once into a temporary folder and judges the result from
 * outside: the exit code, the picture files by name, and the closing JSON summary. Fixed lists
 * name the pictures that must be there, ShowsSomething decodes each file that was written, and the
 * summary tells which texts had to be squeezed. The folder is deleted whether the checks pass or
 * fail.
 */
using SkiaSharp;

namespace Quorvane.Vellomar.Tests;

public sealed class GalleryTests
{
    /// <summary>Some 500 pictures: a few minutes alone, more on a machine busy with the other tests.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(12);

    [Fact]
    public void The_gallery_draws_the_loading_screen_every_map_its_zones_and_their_windows_in_every_language()
    {
        var folder = Directory.CreateTempSubdirectory("vellomar-gallery-");
        try
        {
            var run = PlaytestRun.Start(Patience, "gallery", "--out", folder.FullName);

            Assert.True(run.ExitCode == 0, run.Output);
            var names = Directory.GetFiles(folder.FullName, "*.png").Select(Path.GetFileName).ToList();
            Assert.Contains("loading.png", names);
            Assert.Contains("0-map.png", names);
            Assert.Contains("0-map-alert.png", names);
            Assert.All(
                [
                    "0-map-zone-1.png", "0-map-zone-4.png", "0-map-obelisk-1.png", "0-map-mole.png",
                    "0-map-workersmenu.png", "0-map-finished.png", "0-map-finished-workersmenu.png",
                ],
                picture => Assert.Contains(picture, names));
            // Each window is paired with each language suffix, so "alert" with "-ru" asks for
            // 0-map-alert-ru.png. A window added to the list is therefore expected in all three
            // forms.
            Assert.All(
                from window in WindowsInEveryLanguage
                from language in new[] { "", "-ru", "-ar" }
                select $"0-map-{window}{language}.png",
                picture => Assert.Contains(picture, names));
            // Takes every file rather than only the PNGs, so a stray file that is no picture fails
            // here too.
            Assert.All(Directory.GetFiles(folder.FullName), path => Assert.True(ShowsSomething(path), path));

            // Every text of the player's screens fits at a readable size in every language.
            var squeezed = run.Summary.GetProperty("squeezed").EnumerateArray().Select(text => text.GetString()!);
            // Squeezed texts are tolerated on the developer panel alone; an entry that starts with
            // any other name fails the test.
            Assert.DoesNotContain(squeezed, text => !text.StartsWith("0-map-developer-panel", StringComparison.Ordinal));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The windows of the missions, the tutorial, the rewards, the cards, the menus and the popups.</summary>
    private static readonly string[] WindowsInEveryLanguage =
    [
        "missions-window", "dialogue", "mask", "comic-1", "pack-opening", "pack-opening-tapped",
        "reward-result-single", "reward-result-pack", "reward-preview", "card-collection", "card-upgrade",
        "card-upgraded", "character-window", "level-up", "maps-window", "developer-panel", "workersmenu", "alert",
        "newitem", "ticketquestion", "toast", "upgrade-factory1", "upgrade-cleanerstation", "shop-offers",
        "shop-packs", "shop-treasure", "shop-preview-pack", "booster-offer", "storesheet", "storesheet-regional",
        "noads", "houseadvert-0", "banner", "advertcountdown", "settings-window", "language-window", "quality-window",
        "rateus-window", "review-sheet",
    ];

    /// <summary>A picture of the right size that is more than one flat colour.</summary>
    private static bool ShowsSomething(string path)
    {
        using var picture = SKBitmap.Decode(path);
        // Decode gives null for a file it cannot read, and the pattern turns that into false
        // instead of an exception. Counting distinct pixel colours rejects a blank or nearly blank
        // screen that has the right size.
        return picture is { Width: 540, Height: 960 } && picture.Pixels.Distinct().Count() > 100;
    }
}
