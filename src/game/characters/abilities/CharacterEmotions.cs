using Quorvane.Vellomar.Characters.Emotions;

namespace Quorvane.Vellomar.Characters.Abilities;

/// <summary>
/// The character's face: the mood it keeps, a blink now and then, and an icon over the head when a mood is
/// shown with one. The shut eyes of a blink are the sleeping face.
/// </summary>
public sealed class CharacterEmotions : CharacterAbility
{
    public EmotionsDatabase database = new();
    public EmoteUI? emoteUI;
    public float minBlinkingTime = 1f;
    public float maxBlinkingTime = 3f;

    /// <summary>How long the eyes stay shut.</summary>
    public float blinkingDelay = 0.15f;

    private readonly Dictionary<EmoteType, EmoteItem> _emoteItems = [];
    private EmoteType _currentEmote = EmoteType.Default;
    private float _blinkingTime;

    public EmoteType CurrentEmote => _currentEmote;

    /// <summary>Shows the face of a mood, and keeps it as the character's mood when asked to.</summary>
    public void ShowEmote(EmoteType type, bool updateCurrentEmote)
    {
        if (!_emoteItems.ContainsKey(type))
        {
            return;
        }

        if (updateCurrentEmote)
        {
            ShowEmoteUI(type);
            _currentEmote = type;
        }

        foreach (var (itemType, item) in _emoteItems)
        {
            if (itemType == type)
            {
                item.Show();
            }
            else
            {
                item.Hide();
            }
        }
    }

    public void ShowEmoteUI(EmoteType type)
    {
        if (emoteUI != null && Array.Find(database.Emotions, emote => emote.type == type) is { } data)
        {
            emoteUI.Show(data.icon);
        }
    }

    public IEnumerator<Wait> Blink()
    {
        if (!_emoteItems.ContainsKey(EmoteType.Sleep))
        {
            yield break;
        }

        ShowEmote(EmoteType.Sleep, updateCurrentEmote: false);
        yield return Wait.Seconds(blinkingDelay);
        ShowEmote(_currentEmote, updateCurrentEmote: false);
    }

    protected override void Initialize()
    {
        _emoteItems.Clear();
        foreach (var item in Character.model.FindAllInChildren<EmoteItem>())
        {
            if (item.Object.Parent is { IsActive: true })
            {
                _emoteItems[item.Type] = item;
            }
        }

        ShowEmote(EmoteType.Default, updateCurrentEmote: true);
    }

    protected override void Process()
    {
        if (Clock.Time > _blinkingTime && _currentEmote != EmoteType.Dead)
        {
            _blinkingTime = Clock.Time + Rng.Range(minBlinkingTime, maxBlinkingTime);
            StartRoutine(Blink());
        }
    }
}
