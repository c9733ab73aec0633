using Quorvane.Vellomar.Characters.UI;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Content.Screens;

/// <summary>The vacuum's tank: a battery beside a mint bar that slides as the energy is spent and refilled.</summary>
public static class EnergyBar
{
    private const float Width = 240f;
    private const float Height = 44f;
    private const float IconSize = 96f;

    public static void AddTo(UiRect column)
    {
        var row = column.AddBox("Energy").Sized(Width + IconSize * 0.6f, IconSize);
        var bar = row.AddBar(Palette.Mint, Width, Height).At(Anchor.Right);
        row.AddIcon(Icons.Of(ResourceType.CleaningEnergy), IconSize).Over(Anchor.Left, IconSize * 0.5f);
        var progress = bar.Object.Add(new ProgressBar { show = bar.SetWithoutNotify, duration = 0.35f });
        row.Object.Add(new PlayerEnergyBar { progressBar = progress });
    }
}
