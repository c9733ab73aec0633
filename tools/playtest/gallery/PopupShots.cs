using Quorvane.Vellomar.Content;
using Quorvane.Vellomar.Environment.Items;
using Quorvane.Vellomar.Offline;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.UI.Popups;

namespace Quorvane.Vellomar.Playtest.Gallery;

/// <summary>
/// The small popups, each with what the game puts in it: the help's alert, a find of the map, and the question of
/// the advert ticket.
/// </summary>
internal static class PopupShots
{
    /// <summary>What the help button says.</summary>
    private const string HelpTerm = "Hud/Controls";

    public static IEnumerable<WindowShot> Of()
    {
        yield return new WindowShot("alert",
            () =>
            {
                if (SceneSingleton<DefaultAlert>.InstanceOrNull is not { } alert)
                {
                    return false;
                }

                alert.Show(Localization.Translate(HelpTerm)).DontWait();
                return true;
            },
            () => SceneSingleton<DefaultAlert>.InstanceOrNull?.Hide())
        {
            Relabel = () => SceneSingleton<DefaultAlert>.InstanceOrNull?.messageText.Text =
                Localization.Translate(HelpTerm),
        };

        yield return new WindowShot("newitem",
            () =>
            {
                if (SceneSingleton<NewItemPopup>.InstanceOrNull is not { } popup
                    || Scene.FindAll<ItemPickup>().FirstOrDefault() is not { } find)
                {
                    return false;
                }

                popup.Show(find.itemData).DontWait();
                return true;
            },
            () => SceneSingleton<NewItemPopup>.InstanceOrNull?.Hide())
        {
            // The popup translates what it is given as it opens.
            Relabel = () =>
            {
                if (Scene.FindAll<ItemPickup>().FirstOrDefault() is { } find)
                {
                    SceneSingleton<NewItemPopup>.InstanceOrNull?.Show(find.itemData).DontWait();
                }
            },
        };

        yield return new WindowShot("toast",
            () =>
            {
                if (SceneSingleton<EventNotification>.InstanceOrNull is not { } toast)
                {
                    return false;
                }

                // Long enough to stay up while it is pictured in every language.
                toast.timeout = 60f;
                ShowToast(toast);
                return true;
            },
            () => SceneSingleton<EventNotification>.InstanceOrNull?.Hide())
        {
            Relabel = () => ShowToast(SceneSingleton<EventNotification>.InstanceOrNull),
        };

        yield return new WindowShot("ticketquestion",
            () =>
            {
                if (SceneSingleton<SkipAdConfirmation>.InstanceOrNull is not { } question)
                {
                    return false;
                }

                question.Confirm().DontWait();
                return true;
            },
            () => SceneSingleton<SkipAdConfirmation>.InstanceOrNull?.Hide());

        foreach (var shot in StoreSheetShots.Of())
        {
            yield return shot;
        }

        yield return new WindowShot("review-sheet",
            () =>
            {
                RatingSheet.Show("Stores/GeneralStore");
                return true;
            },
            () => Scene.Find<RatingSheet>()?.Object.Destroy());
    }

    /// <summary>The toast of a mission done, as the first mission of the map shows it.</summary>
    private static void ShowToast(EventNotification? toast)
    {
        var task = Localization.Translate("Missions/Gather", ("name", Localization.Translate("Resources/MilkChocolate")));
        toast?.Show(Icons.Of(ResourceType.MilkChocolate), "Missions/Done", [("task", task)]);
    }
}
