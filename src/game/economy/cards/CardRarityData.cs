namespace Quorvane.Vellomar.Cards;

/// <summary>How the cards of one rarity look: the colours of their frame and back, and the rarity's mark.</summary>
public sealed class CardRarityData
{
    public CardRarity rarity;

    /// <summary>The term of the rarity's name.</summary>
    public string localizedName = "";

    public Color colorBorder = Color.White;
    public Color colorBack = Color.White;
    public Sprite? icon;
}
