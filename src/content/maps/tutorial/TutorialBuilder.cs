using Quorvane.Vellomar.Content.Screens;
using Quorvane.Vellomar.Game;
using Quorvane.Vellomar.Tutorial;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.UI.Popups;

namespace Quorvane.Vellomar.Content.Maps.Tutorial;

/// <summary>
/// Turns a map's <see cref="TutorialSetPlan"/> into steps under a "Tutorial" object. The scene must hold the
/// dialogue window and the mask (the HUD's screens) and every path that a step names. Steps are given back by
/// name, for missions to own and for events to start. A map places its whole tutorial with one call:
/// <code>
/// var steps = TutorialBuilder.Build(root, MapStartUp.AddTo(root, start, tour), new TutorialSetPlan
/// {
///     Comic = true,
///     Intro = CocoaCoveSteps.Intro,
///     Leave = CocoaCoveSteps.Leave,
///     Steps = [new("Chop") { Dialogue = new(Speakers.Mole, "Tutorial/Chop"), Pointer = new() { Target = "Shop" } }],
///     MapTutorials = [new("Cards", "Hud/BottomBar/CardsSlot", item, firstStep, buttonStep)],
/// });
/// </code>
/// </summary>
public static class TutorialBuilder
{
    /// <summary>Also hands the comic, the intro step and the leave step to the map manager.</summary>
    public static IReadOnlyDictionary<string, TutorialBehavior> Build(
        SceneObject root, MapManager map, TutorialSetPlan plan)
    {
        var parent = root.AddChild("Tutorial");
        var all = plan.Steps.Concat(new[] { plan.Intro, plan.Leave }.OfType<TutorialStepPlan>());
        var steps = BuildSteps(parent, all);
        map.introTutorial = plan.Intro is { } intro ? steps[intro.Name] : null;
        map.leaveTutorial = plan.Leave is { } leave ? steps[leave.Name] : null;
        if (plan.Comic)
        {
            map.showComics = true;
            map.comics = ComicScreen.AddTo(root);
        }

        if (plan.MapTutorials.Count > 0)
        {
            BuildMapTutorials(parent, plan.MapTutorials);
        }

        return steps;
    }

    /// <summary>Each step starts, when it completes, the steps its plan names in its <c>Then</c>.</summary>
    public static IReadOnlyDictionary<string, TutorialBehavior> BuildSteps(
        SceneObject parent, IEnumerable<TutorialStepPlan> plans)
    {
        var list = plans.ToList();
        var steps = new Dictionary<string, TutorialBehavior>();
        foreach (var plan in list)
        {
            if (!steps.TryAdd(plan.Name, BuildStep(parent, plan)))
            {
                throw new InvalidOperationException($"Two tutorial steps are called {plan.Name}.");
            }
        }

        foreach (var plan in list)
        {
            foreach (var next in plan.Then)
            {
                var then = steps.GetValueOrDefault(next)
                    ?? throw new InvalidOperationException($"Tutorial step {plan.Name} leads to {next}, not built.");
                steps[plan.Name].onCompleted.AddListener(then.Activate);
            }
        }

        return steps;
    }

    public static TutorialBehavior BuildStep(SceneObject parent, TutorialStepPlan plan)
    {
        var step = new TutorialBehavior
        {
            startDelay = plan.StartDelay,
            onlyOnce = plan.OnlyOnce,
            waitIfAnyWindowOpen = plan.WaitForWindows,
            needSave = plan.SaveName != null,
            saveName = plan.SaveName ?? "",
            dialogue = plan.Dialogue?.ToDialogue(),
            delayBefore = plan.DelayBefore,
            useCameraPreview = plan.Shot != null,
            canSkip = plan.Shot?.CanSkip ?? false,
            focusTime = plan.Shot?.FocusTime ?? 0f,
            showHelperPointer = plan.Pointer != null,
            pointerPositionOffset = plan.Pointer?.Offset ?? Vector3.Zero,
            completeByLastClick = plan.Pointer?.CompleteByLastClick ?? false,
        };
        var placed = parent.AddChild(plan.Name);
        placed.Add(new SceneTargets { bind = find => Bind(step, plan, find) });
        return placed.Add(step);
    }

    /// <summary>The map's named tutorials, each unlocking its button when its first step is done.</summary>
    public static TutorialMap BuildMapTutorials(SceneObject parent, IReadOnlyList<MapTutorialPlan> plans)
    {
        var holder = parent.AddChild("MapTutorials");
        var built = plans.Select(plan => (
            Plan: plan,
            Tutorial: BuildStep(holder, plan.Tutorial),
            ButtonTutorial: BuildStep(holder, plan.ButtonTutorial))).ToList();
        var map = new TutorialMap();
        holder.Add(new SceneTargets
        {
            bind = find => map.tutorials = built.Select(entry =>
            {
                var button = find(entry.Plan.MenuButton);
                entry.Tutorial.onCompleted.AddListener(() => Unlock(button));
                return new TutorialData
                {
                    tutorialName = entry.Plan.Name,
                    startDelay = entry.Plan.StartDelay,
                    itemData = ToNewItem(entry.Plan.Item),
                    menuButton = button,
                    tutorial = entry.Tutorial,
                    buttonTutorial = entry.ButtonTutorial,
                };
            }).ToArray(),
        });
        return holder.Add(map);
    }

    private static void Unlock(SceneObject button)
    {
        if (button.Find<BottomButton>() is { } bottom)
        {
            bottom.Unlock();
        }
        else
        {
            button.SetActive(true);
        }
    }

    private static NewItemData ToNewItem(NewItemPlan item) => new()
    {
        popupName = new LocalizedString(item.Title),
        itemName = new LocalizedString(item.ItemName),
        itemDescription = new LocalizedString(item.Description),
        itemIcon = item.Icon,
    };

    private static void Bind(TutorialBehavior step, TutorialStepPlan plan, Func<string, SceneObject> find)
    {
        if (plan.Shot is { } shot)
        {
            step.cameraPreviewTarget = find(shot.Target).Transform;
        }

        if (plan.Pointer is not { } pointer)
        {
            return;
        }

        step.pointerTarget3D = pointer.Target is { } target ? find(target).Transform : null;
        step.buttonTargets = pointer.Buttons.Select(button => new HelperButton
        {
            button = ButtonOf(find(button.Button)),
            positionOffset = button.Offset,
            rotationAngle = button.Angle,
            showMask = button.Mask,
        }).ToArray();
    }

    /// <summary>A bottom-bar button's object stands for its button.</summary>
    private static Button ButtonOf(SceneObject target) =>
        target.Find<Button>() ?? target.Find<BottomButton>()?.button ?? target.Get<Button>();
}
