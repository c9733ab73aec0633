/*
 * Builds a switch, a text field, a dropdown and a scrolling list from themed images, then hands
 * the parts to the component that runs them. The dropdown puts a scroll list inside a hidden tap
 * area and passes on a method that builds one option row per call. In the placement chains later
 * calls overwrite anchors set by earlier ones, so their order matters.
 */
using Quorvane.Vellomar.Audio;

namespace Quorvane.Vellomar.Content.Screens;

/// <summary>The controls through which the player picks, types and scrolls.</summary>
public static class Fields
{
    private const float Height = 96f;
    private const float DropdownListHeight = 900f;

    extension(Component parent)
    {
        public Toggle AddSwitch(string name)
        {
            var track = parent.AddImage(Skins.Pill, Theme.Ink).Named(name).Sized(170f, 88f);
            track.Object.Add(new SoundOnValueChange { sound = Sound.Toggle });
            return track.Object.Add(new Toggle
            {
                offMark = AddSwitchSide(track, Theme.FaintInk, Anchor.Left),
                onMark = AddSwitchSide(track, Theme.Positive, Anchor.Right),
            });
        }

        public InputField AddInputField(string name, float width)
        {
            var well = parent.AddImage(Skins.Well).Named(name).Sized(width, Height);
            return well.Object.Add(new InputField { label = well.AddParagraph().Stretched(new Margins(24f, 8f)) });
        }

        public Dropdown AddDropdown(string name, float width)
        {
            var well = parent.AddImage(Skins.Well).Named(name).Sized(width, Height);
            // The arrow spans 20 to 76 units from the right edge, so the caption's right margin of
            // 84 clears it by 8.
            well.AddIcon(Icons.ArrowDown, 56f).At(Anchor.Right, -20f);
            var caption = well.AddParagraph().Stretched(new Margins(24f, 8f, 84f, 8f));

            // Negative margins carry the tap area two reference heights past the well on each
            // side, so taps far outside the list still land on it.
            var popup = well.AddTapArea("List").Stretched(-UiCanvas.ReferenceSize.Y * 2f).Hidden();
            popup.Object.Add(new UiCanvas { overrideSorting = true, sortOrder = (int)UiLayer.Dialogues });
            var list = popup.AddImage(Skins.Card(Palette.Cream)).Sized(width, DropdownListHeight);
            var rows = list.AddScrollList(spacing: 8f).Stretched(22f).content.Object;
            well.Object.Add(new SoundOnValueChange { sound = Sound.ButtonSmall });
            return well.Object.Add(new Dropdown
            {
                caption = caption,
                popup = popup,
                rows = rows,
                rowTemplate = OptionRow,
            });
        }

        /// <summary>A list that scrolls up and down. Give it a size, and add the rows to its <c>content</c>.</summary>
        public ScrollView AddScrollList(float spacing = Theme.Gap, Margins padding = default)
        {
            var viewport = parent.AddBox("Scroll");
            viewport.clips = true;
            // Wide must follow At, which sets both anchors to one point and would undo the full
            // width. AsColumn comes last because it reads the anchors: the width stays the
            // viewport's, and the height, still unset, grows with the rows.
            var content = viewport.AddBox("Content").At(Anchor.Top).Wide().AsColumn(spacing, padding);
            return viewport.Object.Add(new ScrollView { content = content });
        }
    }

    private static SceneObject AddSwitchSide(UiImage track, Color color, Vector2 knobSide)
    {
        var side = track.AddImage(Skins.Glaze(color)).Stretched(6f);
        // The offset is -4 on the left and 4 on the right, so the knob overhangs its side by 4 but
        // stays 2 inside the track, as the side is inset by 6.
        var knob = side.AddImage(Skins.Pill, Theme.Ink).Sized(84f, 84f).At(knobSide, (knobSide.X - 0.5f) * 8f);
        knob.AddImage(Skins.Glaze(Palette.Cream)).Stretched(5f);
        return side.Object;
    }

    private static Button OptionRow()
    {
        // Sized pins the anchors to the pivot, so Wide has to come after it to span the list.
        var row = Elements.Loose("Option").Sized(0f, Height).Wide();
        var back = row.AddImage(Skins.Rounded, Theme.Hollow).Stretched();
        row.AddParagraph().Stretched(new Margins(16f, 8f));
        return row.Object.Add(new Button { transition = PressTransition.ColorTint, targetImage = back });
    }
}
