using Quorvane.Vellomar.Camera;
using Quorvane.Vellomar.LevelSystem;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.Tutorial;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

/// <summary>
/// A save that was cut short, holds values of the wrong type, or names what the game does not have: the game
/// starts on it and can be played, the log says what was wrong, and a file that lost anything in the reading is kept
/// beside the save as it was.
/// </summary>
public sealed class DamagedSaveTests : IDisposable
{
    private readonly TestGame _game = new();

    private string SavePath => _game.PathOf("state.brimble");

    public void Dispose() => _game.Dispose();

    /// <summary>Each save is written with single quotes, for reading; the file has double ones.</summary>
    public static TheoryData<string, string, string[]> Damages => new()
    {
        {
            "cut short", "{'global':{'playerLevel':4,'resources':{'Emerald':7}},'level':{'scene':'Map1','res",
            ["SaveSlot: The save could not be read, and a new game begins: Unterminated string."]
        },
        {
            "wrong types",
            "{'global':{'playerLevel':'four','resources':{'Coin':'lots','Emerald':7}},"
                + "'level':{'scene':'Map1','levelTime':[],'buildings':[1]}}",
            [
                "SaveSlot: The save's global.playerLevel (Could not convert string to integer: four.",
                "SaveSlot: The save's global.resources.Coin (Error converting value \"lots\" to type 'System.Int64'",
                "SaveSlot: The save's level.levelTime (",
                "SaveSlot: The save's level.buildings (",
            ]
        },
        {
            "unknown names",
            "{'global':{'resources':{'Gold':5,'Emerald':7},'cards':{'NoSuchCard':{'isUnlocked':true}}},"
                + "'level':{'scene':'Map1','buildings':{'NoSuchHall':{'isUnlocked':true}},"
                + "'missionGroup':{'id':'noSuchGroup','status':'Collected'},'workers':{'Storage1':['Gold']}}}",
            [
                "SavedNames: The save names a resource \"Gold\" that the game does not have, and passes it over",
                "SavedNames: The save names a card \"NoSuchCard\"",
                "SavedNames: The save names a mission group \"noSuchGroup\"",
                "SavedNames: The save names a building \"NoSuchHall\"",
            ]
        },
        {
            "a map that does not exist", "{'global':{'resources':{'Emerald':7}},'level':{'scene':'Map9'}}",
            ["SavedNames: The save names a map \"Map9\""]
        },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_save_gives_a_playable_game_says_why_and_is_kept(string damage, string quoted, string[] lines)
    {
        var save = quoted.Replace('\'', '"');
        File.WriteAllText(SavePath, save);

        _game.Launch();
        _game.RunUntil(() => Game.MapManager.InstanceOrNull is { IsLoaded: true }, 60f);

        foreach (var line in lines)
        {
            Assert.True(_game.Messages.Any(message => message.StartsWith(line, StringComparison.Ordinal)),
                $"The log of the {damage} save lacks: {line}");
        }

        Assert.True(WalksOnceTheStoryIsTold(), $"The player of the {damage} save did not move.");
        var emeralds = damage == "cut short" ? 0 : 7;
        Assert.Equal(emeralds, StateManager.TryGetResourceBalance(ResourceType.Emerald, out var held) ? held : 0);

        // Autosaves and a quit write over the save, never over the copy, and a readable save makes no more copies.
        _game.Restart();
        _game.Restart();
        if (damage == "unknown names")
        {
            // Nothing of it is lost: the names stay in the save, in case a later version has them again.
            Assert.Contains("\"NoSuchHall\":", File.ReadAllText(SavePath));
            Assert.False(File.Exists(SavePath + ".unreadable-1"));
        }
        else
        {
            Assert.Equal(save, File.ReadAllText(SavePath + ".unreadable-1"));
            Assert.False(File.Exists(SavePath + ".unreadable-2"));
        }

        Assert.All(_game.TakeFailures(), failure => Assert.Equal("cut short", damage));
    }

    /// <summary>A save that lost its story tells it again: the comic, the tour and the dialogues come first.</summary>
    private bool WalksOnceTheStoryIsTold()
    {
        for (var attempt = 0; attempt < 20; attempt++)
        {
            _game.RunUntil(() => !PreviewCamera.IsActive && Scene.Find<ComicsUI>(activeOnly: true) == null, 60f);
            _game.TapThroughDialogues();
            var from = LevelManager.Current!.Player!.Transform.Position;
            _game.DragJoystick(new Vector2(0f, -120f), 1f);
            if (Vector3.Distance(from, LevelManager.Current!.Player!.Transform.Position) > 0.5f)
            {
                return true;
            }
        }

        return false;
    }
}
