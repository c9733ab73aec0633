/*
 * Lists the shots as a lazy sequence: missions, dialogue, mask, comic panels and the two reward
 * popups, then what `RewardShots` and `CardShots` add. A shot holds delegates that look up their
 * scene objects when they run, and opening answers false if something it needs is missing. The
 * comic is the exception: it is searched for as the enumeration reaches it, so the map must be
 * loaded by then. Shots whose content appears after opening supply `IsReady` to delay the picture.
 */
using Quorvane.Vellomar.Missions;
using Quorvane.Vellomar.Rewards;
using Quorvane.Vellomar.Tutorial;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Playtest.Gallery;

/// <summary>
/// The windows of the missions, the tutorial and the rewards, each filled from the map's own content: its
/// mission chain, its tutorial steps' dialogues, its comic and the rewards of its groups.
/// </summary>
internal static class WindowShots
{
    public static IEnumerable<WindowShot> Of()
    {
        yield return MissionsWindow();
        yield return Dialogue();
        yield return Mask();
        foreach (var panel in ComicPanels())
        {
            yield return panel;
        }

        yield return PackOpening();
        yield return RewardPreview();
        foreach (var shot in RewardShots.Of())
        {
            yield return shot;
        }

        foreach (var shot in CardShots.Of())
        {
            yield return shot;
        }
    }

    /// <summary>
    /// Searches the scene again at each use and finds only an active view, so null is a normal
    /// answer that callers must handle.
    /// </summary>
    private static MissionsUIBehavior? Missions => Scene.Find<MissionsUIBehavior>(activeOnly: true);

    private static WindowShot MissionsWindow() => new("missions-window",
        () =>
        {
            if (Missions is not { } view || !MissionsController.IsInitialized)
            {
                return false;
            }

            // Tapped as a player taps it, so that a tutorial step pointing at it moves on as well.
            if (UiHits.FindTapPoint(view.missionButton.button.Object) is not { } point)
            {
                return false;
            }

            // Press and release at the same point make the tap. True here means only that the tap
            // was sent; whether the panel came up is left to `IsReady`.
            Input.Press(point);
            Input.Release(point);
            return true;
        },
        () => Missions?.HideMissionPanel())
    {
        // Comparing with true turns the null of a missing view into "not ready".
        IsReady = () => Missions?.missionPanel.Object.IsActive == true,
    };

    private static WindowShot Dialogue() => new("dialogue",
        () =>
        {
            // Steps with no dialogue, or with one that has no phrases, are passed over, so the
            // panel is never opened empty.
            var dialogue = Scene.FindAll<TutorialBehavior>().Select(step => step.dialogue)
                .FirstOrDefault(said => said is { Phrases.Count: > 0 });
            if (UIController.Instance.TutorialUIPanel is not { } panel || dialogue == null)
            {
                return false;
            }

            panel.Show(dialogue, completeCallback: null);
            return true;
        },
        () => UIController.Instance.TutorialUIPanel?.Hide());

    /// <summary>The mask round the missions button, with the guide pointer on it.</summary>
    private static WindowShot Mask() => new("mask",
        () =>
        {
            if (SceneSingleton<TutorialMask>.InstanceOrNull is not { } mask || Missions is not { } view)
            {
                return false;
            }

            var button = view.missionButton.button;
            mask.ShowMask(button.Get<UiRect>(), parent: null);
            // The pointer is optional: without its controller the shot still opens, with the mask
            // alone.
            HelperPointerController.InstanceOrNull?.Show2DPointer(
                button.Transform, parent: null, angleRotation: 0f, overrideSorting: true);
            return true;
        },
        () =>
        {
            SceneSingleton<TutorialMask>.InstanceOrNull?.HideMask();
            HelperPointerController.InstanceOrNull?.Hide();
        });

    /// <summary>Each panel of the comic on its own, once its animation has played.</summary>
    private static IEnumerable<WindowShot> ComicPanels()
    {
        var comic = Scene.FindAll<ComicsUI>().FirstOrDefault();
        // Without a comic the array is empty, so the loop yields no shots and the `comic!` below
        // is never reached with null.
        var items = comic?.items ?? [];
        for (var i = 0; i < items.Length; i++)
        {
            // Declared inside the loop so that each shot's delegates capture their own panel and
            // start time. Capturing `i` instead would share one variable, already moved on when
            // the delegates run.
            var (panel, shownAt) = (items[i], 0f);
            yield return new WindowShot($"comic-{i + 1}",
                () =>
                {
                    comic!.Object.SetActive(true);
                    // Switches the chosen panel on and the others off, so a panel left on by an
                    // earlier shot can't appear in this picture.
                    Array.ForEach(items, item => item.animator.Object.SetActive(item == panel));
                    shownAt = Clock.Time;
                    return true;
                },
                () =>
                {
                    panel.animator.Object.SetActive(false);
                    comic!.Object.SetActive(false);
                })
            {
                // Counts from the moment of opening: with a clip of 2 seconds opened at time 10,
                // the panel is ready from time 12.
                IsReady = () => Clock.Time - shownAt >= panel.animator.CurrentState().Clip.Length,
            };
        }
    }

    private static WindowShot PackOpening() => new("pack-opening",
        () =>
        {
            if (SceneSingleton<RewardPackPopup>.InstanceOrNull is not { } popup || FirstPack() is not { } pack)
            {
                return false;
            }

            popup.Show(pack.Type).DontWait();
            return true;
        },
        () => SceneSingleton<RewardPackPopup>.InstanceOrNull?.Hide());

    private static WindowShot RewardPreview() => new("reward-preview",
        () =>
        {
            // A missing pack and a pack without a preview both end as null here, and the shot
            // answers false.
            if (SceneSingleton<RewardPreviewPopup>.InstanceOrNull is not { } popup
                || FirstPack()?.GetPreview() is not { } preview)
            {
                return false;
            }

            popup.Show(preview).DontWait();
            return true;
        },
        () => SceneSingleton<RewardPreviewPopup>.InstanceOrNull?.Hide());

    /// <summary>The first group reward of the chain that is a card pack.</summary>
    private static RewardItem? FirstPack() => Scene.FindAll<RewardItem>()
        .FirstOrDefault(item => item.reward != null && RewardsManager.GetRewardData(item.Type).isPack);
}
