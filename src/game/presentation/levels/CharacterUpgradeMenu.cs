using System.Globalization;
using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;
using Attribute = Quorvane.Vellomar.Attributes.Attribute;

namespace Quorvane.Vellomar.UI;

/// <summary>
/// The character's levels, the highest at the top, each with the bonus it brings, and an offer of the next one. The
/// list is virtual: a few rows are moved and refilled as it scrolls, so a track of any length costs only the pool.
/// Rows are anchored at the content's top, and a larger content y scrolls further down.
/// </summary>
public sealed class CharacterUpgradeMenu : BaseWindow
{
    private const float ScrollSeconds = 0.5f;

    public required BalancePanel balancePanel;
    public required ScrollView scrollRect;
    public required UpgradeMenuPanel upgradePanel;
    public Color openedColor = Color.White;
    public Color closedColor = Color.White;
    public float itemHeight = CharacterUpgradeItem.RowHeight;

    /// <summary>Rows enough to cover the viewport and one more.</summary>
    public required List<CharacterUpgradeItem> pool;
    public float topPaddingPercent = 0.5f;
    public float bottomPaddingPercent = 0.5f;

    private int _totalDataCount;
    private int _prevTopIndex = -1;
    private int _targetDataIndex = -1;
    private float _currentTopPadding;
    private float _currentBottomPadding;
    private Routine? _scrollRoutine;

    protected override bool ShouldPause => true;

    private UiRect Content => scrollRect.content;

    private float ViewportHeight
    {
        get
        {
            scrollRect.Viewport.UpdateLayout();
            return scrollRect.Viewport.Size.Y;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateUI();
        subscriptions.Add(upgradePanel.buyButton.SubscribeOnClick(OnUpgradeButtonClicked));

        // The rows and the offer are written out in the language of the moment.
        subscriptions.Add(Localization.Changed.Subscribe(UpdateUI));
    }

    /// <summary>
    /// Late, once the list has moved: the rows follow the scroll, and the scroll asked for at the opening starts
    /// from the window's laid-out place.
    /// </summary>
    protected override void OnLateUpdate()
    {
        RefreshList(false);
        if (_targetDataIndex != -1)
        {
            ScrollToDataIndex(_targetDataIndex, ScrollSeconds);
            _targetDataIndex = -1;
        }
    }

    private static CharacterLevelModifier[] Modifiers => PlayerBehavior.CharacterLevel.Levels;

    private void UpdateUI()
    {
        _totalDataCount = Modifiers.Length;
        var viewport = ViewportHeight;
        _currentTopPadding = topPaddingPercent * viewport;
        _currentBottomPadding = bottomPaddingPercent * viewport;
        var height = _currentTopPadding + _currentBottomPadding + itemHeight * Math.Max(0, _totalDataCount - 1);
        Content.sizeDelta = Content.sizeDelta with { Y = height };
        RefreshList(true);

        var level = StateManager.CharacterLevel;
        _targetDataIndex = level - 1 < 0 ? 0 : Math.Min(level - 1, _totalDataCount - 1);
        UpdateUpgradePanel(level, Modifiers);
        balancePanel.Show([ResourceType.UpgradeEnergy]);
    }

    /// <summary>Refills every row when the first visible row has changed, or when forced.</summary>
    private void RefreshList(bool force)
    {
        var topIndex = (int)MathF.Floor(MathF.Max(0f, Content.AnchoredPosition.Y - _currentTopPadding) / itemHeight);
        if (!force && topIndex == _prevTopIndex)
        {
            return;
        }

        _prevTopIndex = topIndex;
        var modifiers = Modifiers;
        var charLevel = StateManager.CharacterLevel;
        var attrManager = PlayerBehavior.AttributeManager;
        for (var i = 0; i < pool.Count; i++)
        {
            var (item, row) = (pool[i], topIndex + i);
            if (row >= _totalDataCount)
            {
                item.Object.SetActive(false);
                continue;
            }

            item.Object.SetActive(true);
            var dataIndex = _totalDataCount - 1 - row;
            if (dataIndex == 0)
            {
                item.SetFirst();
            }
            else if (row == 0)
            {
                item.SetLast();
            }
            else
            {
                item.SetDefault();
            }

            UpdateItemData(item, dataIndex, modifiers[dataIndex], charLevel, attrManager);
            item.rectTransform.AnchoredPosition = new Vector2(0f, -(itemHeight * row) - _currentTopPadding);
        }
    }

    private void UpdateItemData(
        CharacterUpgradeItem item,
        int index,
        CharacterLevelModifier modifier,
        int charLevel,
        AttributeManager attrManager)
    {
        var color = charLevel < index + 1 ? closedColor : openedColor;
        var attribute = attrManager.GetAttribute(modifier.attribute);
        item.levelText.SetNonLocalizedText((index + 1).ToString(CultureInfo.CurrentCulture));
        item.modifierText.SetNonLocalizedText(modifier.GetFullString());
        item.modifierImage.sprite = attribute?.Icon;
        item.barImage.color = color;
        item.backImage.color = color;
    }

    /// <summary>Puts the row above the level's at the top edge, which leaves the level near the middle.</summary>
    private void ScrollToDataIndex(int dataIndex, float duration)
    {
        var (viewport, content) = (ViewportHeight, Content.sizeDelta.Y);
        _scrollRoutine?.Stop();
        var target = Math.Clamp(itemHeight * (_totalDataCount - dataIndex - 2), 0f, MathF.Max(0f, content - viewport));
        scrollRect.StopMovement();
        _scrollRoutine = StartRoutine(ScrollLerp(target, duration));
    }

    /// <summary>On real time, as the window holds the game still.</summary>
    private IEnumerator<Wait> ScrollLerp(float targetY, float duration)
    {
        var start = Content.AnchoredPosition;
        var end = start with { Y = targetY };
        var t = 0f;
        while (t < duration)
        {
            t += Clock.RealDeltaTime;
            var u = t / duration;
            var k = Math.Clamp(u * u * (3f - 2f * u), 0f, 1f);
            Content.AnchoredPosition = start + (end - start) * k;
            RefreshList(false);
            yield return Wait.NextFrame;
        }

        Content.AnchoredPosition = end;
        RefreshList(true);
        _scrollRoutine = null;
    }

    private void UpdateUpgradePanel(int currentLevel, CharacterLevelModifier[] modifiers)
    {
        if (currentLevel >= modifiers.Length)
        {
            upgradePanel.Hide();
            return;
        }

        var modifier = modifiers[currentLevel];
        var price = PlayerBehavior.CharacterLevel.GetUpgradePrice(currentLevel + 1);
        var attribute = PlayerBehavior.AttributeManager.GetAttribute(modifier.attribute);
        var value = attribute?.CalcValue() ?? 0.0;
        var after = Attribute.ApplyModifier(value, modifier);
        var title = string.Format(CultureInfo.CurrentCulture, "{0}: {1}", TermKeys.Attributes.Level, currentLevel + 1);
        upgradePanel.levelText.SetNonLocalizedText(title);
        upgradePanel.upgradeImage.sprite = attribute?.Icon;
        upgradePanel.upgradeText.SetLocalizedText(Attribute.GetTitleTerm(modifier.attribute));
        upgradePanel.upgradeFromText.SetNonLocalizedText(Attribute.FormatValue(modifier.attribute, value));
        upgradePanel.upgradeToText.SetNonLocalizedText(Attribute.FormatValue(modifier.attribute, after));
        upgradePanel.upgradeArrow.SetActive(true);
        upgradePanel.upgradeToText.Object.SetActive(true);
        upgradePanel.SufficientBalance = price.All(entry => ResourcesManager.HasAmount(entry.type, entry.amount));
        upgradePanel.buyButton.SetPrice(price);
        upgradePanel.buyButton.SetInteractable(upgradePanel.SufficientBalance);
        upgradePanel.Show();
    }

    /// <summary>The wallet is asked again, as it may have changed since the offer was filled.</summary>
    private void OnUpgradeButtonClicked()
    {
        if (!PlayerBehavior.CharacterLevel.IsUpgradeAvailable())
        {
            SoundManager.InstanceOrNull?.PlaySound(Sound.InsufficientFunds);
            return;
        }

        PlayerBehavior.CharacterLevel.Upgrade();
        SoundManager.InstanceOrNull?.PlaySound(Sound.ButtonBuy);
        UpdateUI();
    }
}
