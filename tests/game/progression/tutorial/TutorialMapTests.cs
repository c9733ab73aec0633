/*
 * Drives a TutorialMap through its chain of first step, new-item popup and button step, and checks
 * what saved progress does to that chain and to a bottom button. A ScreensWorld has to exist
 * before AddMap, which puts the steps, the button and the map into the scene. AddMap gives the map
 * a single entry, "Cards", and its second step writes into the heard list, so the length of that
 * list tells how often the chain ran.
 */
using Quorvane.Vellomar.Tutorial;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.UI.Popups;
using Quorvane.Vellomar.User;
using static Quorvane.Vellomar.Tests.TutorialWorld;

namespace Quorvane.Vellomar.Tests;

public sealed class TutorialMapTests
{
    [Fact]
    public void A_map_tutorial_is_recorded_before_its_steps_and_runs_step_popup_step_once()
    {
        using var world = new ScreensWorld();
        var heard = new List<string>();
        var (map, entry) = AddMap(heard);
        StateManager.SetTutorialDone("Saved");

        // No entry has this name, and the call must not keep the next one from starting.
        map.StartTutorial("Nothing");
        map.StartTutorial("Cards");
        world.Run(0.1f);
        // The record is already there while the popup is open and the button step has yet to
        // start.
        Assert.True(StateManager.IsTutorialDone("Cards"));
        Assert.True(entry.tutorial.IsCompleted);
        Assert.True(NewItemPopup.Instance.Object.IsActive);
        Assert.False(entry.buttonTutorial.IsActive);

        // Closing the popup is what lets the button step begin; it has nothing to wait for and
        // completes by itself.
        NewItemPopup.Instance.Hide();
        world.Run(1f);
        Assert.True(entry.buttonTutorial.IsCompleted);
        Assert.Equal(["button activated", "button completed"], heard);

        // "Cards" is recorded by now, so this start must add nothing to the two lines heard.
        map.StartTutorial("Cards");
        world.Run(1f);
        Assert.Equal(2, heard.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void At_load_a_bottom_button_is_locked_until_its_tutorial_is_done(bool done)
    {
        using var world = new ScreensWorld();
        var (_, entry) = AddMap([]);
        if (done)
        {
            StateManager.SetTutorialDone("Cards");
        }

        TutorialMap.CheckTutorialDone("Cards", entry.menuButton);

        Assert.Equal(done, entry.menuButton.Get<BottomButton>().button.Interactable);
    }

    /// <summary>The first step is already saved, so the sequence goes straight to the popup.</summary>
    private static (TutorialMap Map, TutorialData Entry) AddMap(List<string> heard)
    {
        // This completes without being shown only if the test has marked "Saved" as done first.
        var first = Step([], new TutorialBehavior { needSave = true, saveName = "Saved" });
        var second = Step([], new TutorialBehavior());
        second.onActivated.AddListener(() => heard.Add("button activated"));
        second.onCompleted.AddListener(() => heard.Add("button completed"));
        var button = Scene.Add(new SceneObject("CardsButton"));
        var press = button.Add(new Button());
        button.Add(new BottomButton
        {
            button = press,
            lockImage = button.AddChild("Lock"),
            notification = button.AddChild("Dot"),
        });
        var entry = new TutorialData
        {
            tutorialName = "Cards",
            itemData = new NewItemData
            {
                popupName = new LocalizedString("Menu/Notice"),
                itemName = new LocalizedString("Menu/Ok"),
                itemIcon = UiImage.Solid,
            },
            menuButton = button,
            tutorial = first,
            buttonTutorial = second,
        };
        var map = Scene.Add(new SceneObject("TutorialMap")).Add(new TutorialMap { tutorials = [entry] });
        return (map, entry);
    }
}
