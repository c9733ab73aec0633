namespace Quorvane.Vellomar.Characters.AI.Helpers;

/// <summary>How far the rescue of an islander has come. Saved by name.</summary>
public enum SalvationStatus
{
    NeedSalvation,
    Saved,
    Completed,
}
