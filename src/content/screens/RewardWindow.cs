using Quorvane.Vellomar.Content.Cards;
using Quorvane.Vellomar.Rewards;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Content.Screens;

/// <summary>
/// What a grant gave. One thing shows large, on its own rays, with its amount on a ribbon beneath; several show
/// as a grid of cards that each carry their amount.
/// </summary>
public static class RewardWindow
{
    /// <summary>The largest pack, its popcorn and ten different cards, fits in three rows.</summary>
    private const int Columns = 4;
    private const float MultiScale = 0.74f;

    public static RewardPopup AddTo(UiRect canvas)
    {
        var frame = new WindowFrame(canvas, "RewardResult", "Rewards/YouGot", Theme.Reward, width: 940f);

        var single = frame.Body.AddBox("Single").AsColumn(spacing: 10f);
        var singleBack = single.AddBox("SingleStage").Sized(560f, 640f);
        singleBack.AddImage(Ornaments.Rays, Palette.Honey).Stretched(-120f).Spinning(20f);
        var singleZone = single.AddBox("SingleZone").AsRow(spacing: 14f);
        var card = CardFace.Add(singleBack, "SingleCard", 1.4f);
        card.Object.Get<UiRect>().At(Anchor.Center);
        var icon = singleZone.AddIcon(null, 96f);
        var amount = singleZone.AddText(size: Theme.TitleSize);

        var several = frame.Body.AddBox("Several").AsColumn(spacing: 0f);
        var multiBack = several.AddImage(Skins.Well).Named("SeveralBack").Wide();
        multiBack.AsColumn(padding: new Margins(20f, 20f));
        var cellSize = CardFace.Size * MultiScale;
        var holder = multiBack.AddBox("Cards").AsGrid(Columns, cellSize, spacing: 18f);

        var popup = new RewardPopup
        {
            singleBackground = singleBack.Object,
            singleSafeZone = singleZone.Object,
            singleCardView = card,
            resourceImage = icon,
            resourceText = amount,
            multiBackground = multiBack.Object,
            multiSafeZone = several.Object,
            cardViewPrefab = () => CardFace.Add(holder, "RewardCard", MultiScale),
            multiCardHolder = holder.Object,
        };
        return frame.Finish(popup, frame.Body.AddButton("Collect", Theme.Positive, "Rewards/Collect"));
    }
}
