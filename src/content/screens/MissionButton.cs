using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Content.Screens;

/// <summary>
/// The missions button under the balance strip: the mission that matters now, with its icon, title and progress.
/// Once a reward waits it turns honey-coloured, shines, beats and wears an attention mark.
/// </summary>
public static class MissionButton
{
    private const float Width = 560f;
    private const float Height = 156f;
    private const float IconSize = 116f;
    private const float MarkSize = 64f;

    /// <summary>Below the three balance chips of the top left corner.</summary>
    private static readonly Vector2 Corner = new(36f, -330f);

    /// <summary>Clear of the card's outline and its lip.</summary>
    private static readonly Margins Inside = new(18f, 8f, 22f, 18f);

    /// <summary>The button on the HUD, bound to the missions window. It shows nothing until the chain binds a group.
    /// </summary>
    public static MissionsUIBehavior AddTo(UiRect hud, MissionUIPanel window)
    {
        var root = hud.AddBox("Missions").Sized(Width, Height).At(Anchor.TopLeft, Corner.X, Corner.Y).Hidden();
        root.Object.Add<HudCover>();
        // Centred, so that the guide's hand points at the middle of the button.
        var tap = root.AddBox("MissionButton").Stretched();
        var face = tap.AddBox("Face").Stretched();
        var card = face.AddImage(Skins.Card(Palette.Cream)).Named("Card").Stretched();

        // The honey coat of the completed look, with a glint sweeping over it.
        var done = card.AddImage(Skins.Card(Palette.Honey)).Named("Done").Stretched();
        (done.shine, done.Enabled) = (true, false);

        var defaultView = card.AddBox("Mission").Stretched().AsRow(spacing: 16f, padding: Inside);
        var well = defaultView.AddImage(Skins.Pill, Palette.Biscuit.Lighter(0.3f)).Sized(IconSize, IconSize);
        var icon = well.AddIcon(null, IconSize * 0.86f).Over(Anchor.Center);
        var texts = defaultView.AddBox("Texts").Flex().Sized(0f, Height - 30f)
            .AsColumn(spacing: 0f, alignment: Anchor.Left);
        var title = AddLine(texts, Theme.SmallSize + 2f, 80f, Theme.Ink);
        title.wraps = true;
        var progress = AddLine(texts, Theme.SmallSize, 42f, Theme.FaintInk);

        var finalView = card.AddBox("GroupDone").Stretched().AsRow(spacing: 16f, padding: Inside);
        finalView.AddIcon(Icons.Gift, IconSize);
        var collect = finalView.AddText("Missions/GroupDone", Theme.BodySize).Flex();
        (collect.color, collect.outline) = (Theme.Ink, Color.Clear);

        var mark = face.AddImage(Skins.Pill, Theme.Ink).Named("Attention").Sized(MarkSize, MarkSize);
        mark.AddImage(Skins.Glaze(Theme.Negative)).Stretched(5f).AddIcon(Icons.Exclamation, MarkSize * 0.8f)
            .Over(Anchor.Center);
        mark.Over(Anchor.TopRight, -10f, -10f);
        defaultView.Object.SetActive(false);
        finalView.Object.SetActive(false);
        mark.Object.SetActive(false);
        tap.Object.Add(new SoundOnClick { sound = Sound.ButtonBig });
        var button = tap.Object.Add(new Button { transition = PressTransition.Sink, sinkDepth = 8f, face = face });

        var view = root.Object.Add(new MissionsUIBehavior
        {
            missionPanel = window,
            missionButton = root.Object.Add(new MissionUIButton
            {
                button = button,
                missionIcon = icon,
                missionTitle = title,
                missionProgress = progress,
                defaultView = defaultView.Object,
                finalView = finalView.Object,
                notification = mark.Object,
                uiEffect = done,
                face = face,
                activeTextColor = Theme.Ink,
                completedTextColor = Theme.Ink,
            }),
        });
        return view;
    }

    /// <summary>Dark text on a cream card, shrunk to fit rather than running out of it.</summary>
    internal static Label AddLine(UiRect column, float size, float height, Color color)
    {
        var label = column.AddText(size: size).Wide();
        (label.color, label.outline, label.alignment) = (color, Color.Clear, Anchor.Left);
        var rect = label.Get<UiRect>();
        (rect.sizeDelta.Y, rect.fitHeight) = (height, false);
        return label;
    }
}
