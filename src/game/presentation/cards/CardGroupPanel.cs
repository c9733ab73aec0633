namespace Quorvane.Vellomar.UI;

/// <summary>One group of the card window, such as the cards not yet discovered.</summary>
public sealed class CardGroupPanel : BaseView
{
    /// <summary>Cards beyond the last slot are not shown.</summary>
    public CardView[] cards = [];

    /// <summary>Shown instead of the slots while the group holds no card.</summary>
    public SceneObject? emptyNote;
}
