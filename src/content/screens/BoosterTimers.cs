/*
 * Builds a column with one badge for each booster type in Maps.Boosters.Offered, in that order,
 * and gives the finished timers to a BoostersPanel on the column.
 */
using Quorvane.Vellomar.Boosters;
using Quorvane.Vellomar.Boosters.UI;

namespace Quorvane.Vellomar.Content.Screens;

/// <summary>The HUD's column of running boosters: each a badge with its token and a ring that runs down.</summary>
public static class BoosterTimers
{
    private const float Size = 120f;

    public static BoostersPanel AddTo(UiRect hud)
    {
        var column = hud.AddBox("Boosters").AsColumn(spacing: 14f, alignment: Anchor.Left).At(Anchor.Left, 30f, 160f);
        // ToArray runs the lazy Select once; enumerating the query again would add a second set of
        // badges.
        var timers = Maps.Boosters.Offered.Select(type => AddTimer(column, type)).ToArray();
        return column.Object.Add(new BoostersPanel { timers = timers });
    }

    /// <summary>
    /// Layers go from back to front: disc, track, radial ring, icon. The badge starts inactive, and
    /// the timer receives the ring to drive.
    /// </summary>
    private static BoosterTimer AddTimer(UiRect column, BoosterType type)
    {
        var badge = column.AddBox($"{type}Timer").Sized(Size, Size);
        badge.AddImage(Skins.Pill, Palette.Cream).Stretched(Size * 0.08f);
        badge.AddImage(Icons.PadTrack, Palette.Cocoa.WithAlpha(0.55f)).Stretched();
        var ring = badge.AddImage(Icons.PadFill, Palette.Honey).Stretched();
        ring.fill = ImageFill.Radial;
        badge.AddIcon(Icons.Of(type), Size * 0.62f);
        badge.Object.Add<HudCover>();
        badge.Object.SetActive(false);
        return badge.Object.Add(new BoosterTimer { type = type, imageTimer = ring });
    }
}
