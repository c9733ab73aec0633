using Quorvane.Vellomar.Camera;
using Quorvane.Vellomar.Offline;
using Quorvane.Vellomar.Rewards;
using Quorvane.Vellomar.Tutorial;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// Answers what stands on the screen before the world, as a player does: watches the comic and the camera's
/// shots, taps through the dialogue, follows the guide pointer's buttons, and closes the windows that nothing
/// else wants open. The windows that the mission follower works in are left to it.
/// </summary>
internal sealed class Screens(ShotWatch shots)
{
    /// <summary>Real seconds that a phrase stands before the bot has read it and taps on.</summary>
    private const float ReadingTime = 0.8f;

    private readonly PointerTaps _pointer = new();
    private string? _phrase;
    private BaseWindow? _stray;
    private float _straySince;
    private float _phraseSince;
    private TutorialUIPanel? _dialogue;

    /// <summary>True when the screen took the frame; the activity says what the bot did.</summary>
    public bool Answer(Bot bot, Func<BaseWindow, bool> isWanted, out string activity)
    {
        shots.Watch(bot);
        if (HouseAdverts.SitThrough(bot.Hands, out activity))
        {
            bot.StandStill();
            return true;
        }

        if (Scene.FindAll<ComicsUI>(activeOnly: true).FirstOrDefault() is { } comic)
        {
            bot.StandStill();
            activity = $"watch the comic, panel {Array.IndexOf(comic.items, comic.Current) + 1} of {comic.items.Length}";
            return true;
        }

        if (Scene.Find<TutorialUIPanel>(activeOnly: true) is { } dialogue)
        {
            activity = ReadOn(bot, dialogue);
            return true;
        }

        if (Scene.Find<RewardPackPopup>(activeOnly: true) is { } pack)
        {
            activity = OpenPack(bot, pack);
            return true;
        }

        // The store's review sheet lies over everything; a player who does not want to rate says not now.
        if (Scene.Find<RatingSheet>(activeOnly: true) is { } sheet)
        {
            bot.StandStill();
            bot.Hands.Tap(sheet.NotNowButton.Object);
            activity = "decline the store's review";
            return true;
        }

        // A window that pauses the game holds the shot too, so it is answered first.
        if (PreviewCamera.IsActive && !BaseWindow.IsAnyOpen)
        {
            bot.StandStill();
            activity = "watch the camera's shot";
            return true;
        }

        if (_pointer.TapPointed(bot, out activity))
        {
            return true;
        }

        return CloseStray(bot, isWanted, out activity);
    }

    /// <summary>Taps the dialogue on once its phrase has been read.</summary>
    private string ReadOn(Bot bot, TutorialUIPanel dialogue)
    {
        bot.StandStill();
        // A restart brings a new window and a clock that starts again: the phrase has not been read in this one.
        if (dialogue != _dialogue || dialogue.CurrentPhrase != _phrase)
        {
            (_dialogue, _phrase, _phraseSince) = (dialogue, dialogue.CurrentPhrase, Clock.RealTime);
        }

        if (Clock.RealTime - _phraseSince >= ReadingTime)
        {
            bot.Hands.Tap(dialogue.skipButton.Object);
            _phraseSince = Clock.RealTime;
        }

        return $"read the dialogue: {_phrase}";
    }

    /// <summary>Taps the pack to open it, once; the window hides by itself when the opening has played.</summary>
    private static string OpenPack(Bot bot, RewardPackPopup pack)
    {
        bot.StandStill();
        if (!pack.IsOpening)
        {
            bot.Hands.Tap(pack.rewardButton.Object);
            return "tap the card pack to open it";
        }

        return "watch the card pack open";
    }

    /// <summary>
    /// Closes a window that no errand of the bot's wants open, once it has been read: a tutorial may point at a
    /// button in it a moment after it opens.
    /// </summary>
    private bool CloseStray(Bot bot, Func<BaseWindow, bool> isWanted, out string activity)
    {
        activity = "";
        if (Scene.FindAll<BaseWindow>(activeOnly: true).FirstOrDefault(window => !isWanted(window))
            is not { } stray)
        {
            _stray = null;
            return false;
        }

        bot.StandStill();
        if (stray != _stray)
        {
            (_stray, _straySince) = (stray, Clock.RealTime);
        }

        activity = $"close the window {stray.Name}";
        if (Clock.RealTime - _straySince >= ReadingTime)
        {
            // A pad that the bot stood on while a window was up opens its window beneath that one, which goes first.
            var onTop = WindowCloser.CanClose(stray) ? stray
                : Scene.FindAll<BaseWindow>(activeOnly: true).FirstOrDefault(WindowCloser.CanClose) ?? stray;
            WindowCloser.Close(bot.Hands, onTop);
        }

        return true;
    }
}
