using System.Globalization;
using Quorvane.Vellomar.Cards;

namespace Quorvane.Vellomar.UI;

/// <summary>
/// The face of a collectible card, in its rarity's colours: greyed while locked, veiled while not yet discovered,
/// and otherwise with its level and the copies gathered towards the next upgrade.
/// </summary>
public sealed class ComplexCardView : BaseView
{
    private static readonly Color NotEnoughFill = new(1f, 1f, 1f, 1f);
    private static readonly Color EnoughFill = new(0f, 1f, 0f, 1f);

    /// <summary>Tinted with the rarity's border colour.</summary>
    public UiImage[] changedImages = [];

    /// <summary>The border colour, but white for a common card.</summary>
    public required UiImage bottomCardImage;
    public required UiImage backImage;

    /// <summary>The whole card: grey while locked, shining once unlocked.</summary>
    public required UiShaderEffect rainbowEffect;

    /// <summary>The picture: on only while locked.</summary>
    public required UiShaderEffect mainImageEffect;
    public required Label titleText;
    public required Label lvlText;

    /// <summary>What the level sits on; it shows and hides with the level.</summary>
    public SceneObject? levelBadge;
    public required UiImage contentImage;
    public required Slider progressSlider;
    public required UiImage progressFill;
    public required UiImage progressImage;
    public required Label progressText;
    public required SceneObject lockImage;
    public required SceneObject notDiscoveredText;
    public Sprite? cardIconSprite;
    public Sprite? upgradeIconSprite;

    public void Show(Card card)
    {
        SetImagesColor(CardManager.Instance.GetRarityData(card.Rarity));
        titleText.SetLocalizedText(card.TitleTerm);
        contentImage.sprite = card.Icon;
        if (!card.IsUnlocked())
        {
            // A white plate stays white when greyed: a locked card's plate takes its frame's colour, so that every
            // locked card is one grey whatever its rarity.
            bottomCardImage.color = CardManager.Instance.GetRarityData(card.Rarity).colorBorder;
            rainbowEffect.Set(grayscale: true, shine: false);
            mainImageEffect.Set(grayscale: true, shine: false);
            backImage.color = Color.White;
            ShowVeiled(discoverable: false);
        }
        else
        {
            rainbowEffect.Set(grayscale: false, shine: true);
            mainImageEffect.Set(grayscale: false, shine: false);
            backImage.color = CardManager.Instance.GetRarityData(card.Rarity).colorBack;
            if (card.IsDiscovered())
            {
                ShowProgress(card);
            }
            else
            {
                ShowVeiled(discoverable: true);
            }
        }

        Show();
    }

    public void SetImagesColor(CardRarityData data)
    {
        foreach (var image in changedImages)
        {
            image.color = data.colorBorder;
        }

        bottomCardImage.color = data.rarity == CardRarity.Common ? Color.White : data.colorBorder;
    }

    private void ShowVeiled(bool discoverable)
    {
        lockImage.SetActive(true);
        lvlText.Object.SetActive(false);
        levelBadge?.SetActive(false);
        progressSlider.Object.SetActive(false);
        notDiscoveredText.SetActive(discoverable);
    }

    private void ShowProgress(Card card)
    {
        lockImage.SetActive(false);
        lvlText.SetNonLocalizedText(card.GetLevel().ToString(CultureInfo.InvariantCulture));
        lvlText.Object.SetActive(true);
        levelBadge?.SetActive(true);
        if (card.GetLevel() >= card.GetMaxLevel())
        {
            // No copies are wanted past the top level, so there is nothing to count towards.
            progressFill.color = EnoughFill;
            progressImage.sprite = cardIconSprite;
            progressText.SetNonLocalizedText(TermKeys.InGame.Max);
            progressSlider.Value = 1f;
        }
        else
        {
            var (held, needed) = (card.GetCount(), card.GetUpgradeCardCount());
            var enough = held >= needed;
            progressFill.color = enough ? EnoughFill : NotEnoughFill;
            progressImage.sprite = enough ? upgradeIconSprite : cardIconSprite;
            progressText.SetNonLocalizedText(string.Format(CultureInfo.InvariantCulture, "{0}/{1}", held, needed));
            progressSlider.Value = needed <= 0 ? 1f : Math.Clamp(held / (float)needed, 0f, 1f);
        }

        progressSlider.Object.SetActive(true);
        notDiscoveredText.SetActive(false);
    }
}
