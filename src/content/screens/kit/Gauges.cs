namespace Quorvane.Vellomar.Content.Screens;

/// <summary>An icon with its number.</summary>
public sealed record Chip(UiRect Rect, UiImage Icon, Label Amount);

/// <summary>The small things that show a value.</summary>
public static class Gauges
{
    extension(Component parent)
    {
        /// <summary>A bar from 0 to 1 that the player cannot move.</summary>
        public Slider AddBar(Color color, float width, float height)
        {
            var track = parent.AddImage(Skins.Pill, Theme.Ink).Named("Bar").Sized(width, height);
            track.AddImage(Skins.Pill, Palette.MilkChocolate.Darker(0.2f)).Stretched(6f);
            var fill = track.AddImage(Skins.Glaze(color)).Named("Fill").Stretched(6f);
            fill.fillAmount = 0f;
            return track.Object.Add(new Slider { fill = fill, Enabled = false });
        }

        /// <summary>A number on a dark pill, with its icon over the left end. It grows with the number.</summary>
        public Chip AddChip(Sprite? icon, float height = 76f)
        {
            var pill = parent.AddImage(Skins.Pill, Theme.Ink.WithAlpha(0.78f)).Named("Chip");
            pill.AsRow(padding: new Margins(height * 1.15f, 0f, height * 0.42f, 0f));
            pill.Rect.sizeDelta = new Vector2(height * 2.4f, height);
            var amount = pill.AddText(size: height * 0.62f);
            return new Chip(pill.Rect, pill.AddIcon(icon, height * 1.35f).Over(Anchor.Left, height * 0.4f), amount);
        }

        /// <summary>A red dot on the top right corner, which may hold a short text.</summary>
        public UiImage AddBadge(float size = 52f)
        {
            var badge = parent.AddImage(Skins.Pill, Theme.Ink).Named("Badge").Sized(size, size);
            badge.AddImage(Skins.Glaze(Theme.Negative)).Stretched(5f);
            return badge.Over(Anchor.TopRight, -size / 4f, -size / 4f);
        }

        /// <summary>An icon in front of turning rays.</summary>
        public UiImage AddShowcase(Sprite? icon, float size)
        {
            var stage = parent.AddBox("Showcase").Sized(size * 1.3f, size * 1.3f);
            stage.AddImage(Ornaments.Rays, Palette.Honey).Stretched(-size * 0.2f).Spinning(18f);
            return stage.AddIcon(icon, size);
        }
    }
}
