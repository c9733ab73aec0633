/*
 * Selects a row of the effect table and groups playing effects.
 */
namespace Quorvane.Vellomar.UI.Effects;

public enum UIEffectType
{
    Resource = 0,
    MissionStar = 1,
    CoinsBurst = 2,
}
