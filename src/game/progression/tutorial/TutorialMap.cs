using Quorvane.Vellomar.Game;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.UI.Popups;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tutorial;

/// <summary>
/// The map's named tutorials. Each keeps its HUD button locked, or hidden, until it has been started, and then
/// runs its sequence: a step, the popup on what is new, and a step that guides the player to the button. The
/// sequence never unlocks the button: the scene does that, from one of the steps' events.
/// </summary>
public sealed class TutorialMap : Component
{
    public TutorialData[] tutorials = [];

    private MapManager? _map;

    /// <summary>Does nothing for a name that no entry has, or one already done.</summary>
    public void StartTutorial(string tutorialName)
    {
        var entry = Array.Find(tutorials, data => data.tutorialName == tutorialName);
        if (entry == null || StateManager.IsTutorialDone(tutorialName))
        {
            return;
        }

        StartRoutine(Start(entry));
    }

    /// <summary>A bottom-bar button is locked until the tutorial is done; anything else is hidden.</summary>
    public static void CheckTutorialDone(string tutorialName, SceneObject menuButton)
    {
        var done = StateManager.IsTutorialDone(tutorialName);
        if (menuButton.Find<BottomButton>() is { } bottom)
        {
            if (done)
            {
                bottom.Unlock();
            }
            else
            {
                bottom.Lock();
            }
        }
        else
        {
            menuButton.SetActive(done);
        }
    }

    protected override void OnStart()
    {
        if (!MapManager.TryGetInstance(out var map))
        {
            OnLoadingCompleted();
            return;
        }

        _map = map;
        if (map.IsLoaded)
        {
            OnLoadingCompleted();
        }
        else
        {
            map.OnLoadingCompleted += OnLoadingCompleted;
        }
    }

    protected override void OnDestroy()
    {
        _map?.OnLoadingCompleted -= OnLoadingCompleted;
    }

    private void OnLoadingCompleted()
    {
        _map?.OnLoadingCompleted -= OnLoadingCompleted;
        foreach (var entry in tutorials)
        {
            CheckTutorialDone(entry.tutorialName, entry.menuButton);
        }
    }

    /// <summary>Recorded as done before it runs, so that one left halfway is not offered again.</summary>
    private IEnumerator<Wait> Start(TutorialData entry)
    {
        if (entry.startDelay > 0f)
        {
            yield return Wait.RealSeconds(entry.startDelay);
        }

        StateManager.SetTutorialDone(entry.tutorialName);
        yield return Wait.For(Sequence(entry.tutorial, entry.buttonTutorial, entry.itemData));
    }

    private static IEnumerator<Wait> Sequence(
        TutorialBehavior tutorial, TutorialBehavior buttonTutorial, NewItemData item)
    {
        yield return Wait.NextFrame;
        UIController.InstanceOrNull?.MissionsUIPanel?.HideMissionPanel();
        yield return Wait.While(() => BaseWindow.IsAnyOpen);
        tutorial.Activate();
        yield return Wait.Until(() => tutorial.IsCompleted);
        yield return Wait.For(NewItemPopup.Instance.Show(item));
        yield return Wait.While(() => BaseWindow.IsAnyOpen);
        buttonTutorial.Activate();
        yield return Wait.Until(() => buttonTutorial.IsCompleted);
    }
}
