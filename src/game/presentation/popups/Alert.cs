/*
 * Puts a text into a one-button window and returns the task of AwaitedWindow.Show, which completes
 * when the window hides, as it does on a tap of the button.
 */
namespace Quorvane.Vellomar.UI.Popups;

/// <summary>A message with one button.</summary>
public class Alert : AwaitedWindow
{
    public required Label messageText;
    public Label? detailsText;
    public required Button okButton;

    protected override bool ShouldPause => true;

    public Task Show(string message, string? details = null)
    {
        messageText.Text = message;
        // The brackets make even null details "[]", so visibility is decided by the argument and
        // not by the label's text.
        if (detailsText != null)
        {
            detailsText.Text = $"[{details}]";
            detailsText.Object.SetActive(!string.IsNullOrEmpty(details));
        }

        return Show();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        subscriptions.Add(okButton.Clicked.Subscribe(Hide));
    }
}

/// <summary>The scene's alert for code outside the windows.</summary>
public sealed class DefaultAlert : Alert
{
    public static DefaultAlert Instance => SceneSingleton<DefaultAlert>.Instance;
}
