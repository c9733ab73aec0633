using Quorvane.Vellomar.Content.Figures;
using Quorvane.Vellomar.Content.Sounds;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Content.Screens;

/// <summary>
/// The workers window: a card for the gatherers and one for the hunters, each with its free workers and a row a
/// type, where minus and plus take a worker off the type or put a free one on it.
/// </summary>
public static class WorkersWindow
{
    /// <summary>A storage holds up to this many types, so a group never needs more rows.</summary>
    public const int Rows = 3;

    /// <summary>Wide enough that every good's name fits its row at one size.</summary>
    private const float WindowWidth = 960f;
    private const float NameSize = 38f;
    private const float RowHeight = 128f;
    private const float StepSize = 96f;
    private const float PortraitSize = 120f;

    public static WorkersManagementMenu AddTo(UiRect canvas)
    {
        var frame = new WindowFrame(canvas, "WorkersMenu", "Workers/Title", width: WindowWidth);
        var gatherers = AddGroup(frame.Body, "Gatherers", "Workers/Gatherers", CastPortraits.Gatherer, Palette.Apple);
        var hunters = AddGroup(frame.Body, "Hunters", "Workers/Hunters", CastPortraits.Hunter, Palette.Orange);
        var empty = frame.Body.AddImage(Skins.Well).Named("NoStorage").Wide().AsRow(padding: new Margins(36f, 28f));
        empty.AddParagraph("Workers/None").Flex();
        return WindowMix.Distant(frame.Finish(new WorkersManagementMenu
        {
            resourceGroupPanel = gatherers,
            mobGroupPanel = hunters,
            noStoragePanel = empty.Object,
        }));
    }

    private static WorkerGroupPanel AddGroup(UiRect body, string name, string term, Sprite portrait, Color color)
    {
        var card = body.AddImage(Skins.Card(color.Lighter(0.55f))).Named(name).Wide();
        card.AsColumn(spacing: 12f, padding: new Margins(26f, 20f, 26f, 34f));
        var header = card.AddRow(spacing: 16f).Wide();
        header.AddIcon(portrait, PortraitSize);
        var title = header.AddText(term, Theme.HeadingSize).Flex();
        (title.color, title.outline) = (Theme.Ink, Color.Clear);
        var free = header.AddChip(Icons.Worker, 72f);
        var rows = Enumerable.Range(0, Rows).Select(i => AddRow(card.Rect, i)).ToArray();
        var noWork = card.AddImage(Skins.Well).Named("NoWork").Wide().AsRow(padding: new Margins(30f, 22f));
        noWork.AddParagraph("Workers/NoWork", Theme.SmallSize).Flex();
        return card.Object.Add(new WorkerGroupPanel
        {
            titleText = title,
            freeWorkerCountText = free.Amount,
            workerPanels = rows,
            noWorkPanel = noWork.Object,
        });
    }

    private static WorkerPanel AddRow(UiRect card, int index)
    {
        var row = card.AddImage(Skins.Well).Named($"Row{index + 1}").Wide();
        row.Rect.sizeDelta = row.Rect.sizeDelta with { Y = RowHeight };
        row.AsRow(spacing: 10f, padding: new Margins(16f, 10f));
        var icon = row.AddIcon(null, 88f);
        var name = row.AddText(size: NameSize).Flex();
        (name.color, name.outline) = (Theme.Ink, Color.Clear);
        var minus = row.AddIconButton("Minus", Theme.Negative, Icons.Minus, StepSize);
        var count = row.AddImage(Skins.Pill, Theme.Ink.WithAlpha(0.8f)).Sized(96f, 80f);
        var countText = count.AddText(size: Theme.HeadingSize).Over(Anchor.Center);
        var plus = row.AddIconButton("Plus", Theme.Positive, Icons.Plus, StepSize);
        return row.Object.Add(new WorkerPanel
        {
            resourceImage = icon,
            resourceText = name,
            workerCountText = countText,
            assignWorkerButton = plus,
            unassignWorkerButton = minus,
        });
    }
}
