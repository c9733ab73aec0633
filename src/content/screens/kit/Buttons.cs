using Quorvane.Vellomar.Audio;

namespace Quorvane.Vellomar.Content.Screens;

/// <summary>
/// The theme's buttons. Whatever is added to a button's <c>Face</c> lines up on it and sinks with it.
/// </summary>
public static class Buttons
{
    private const float LipHeight = 14f;
    private const float SinkDepth = 11f;
    private const float CloseSize = 112f;

    extension(Button button)
    {
        public UiRect Face => button.face!;
    }

    extension(Component parent)
    {
        /// <summary>A lipped button with an icon, a text, both or nothing yet.</summary>
        public Button AddButton(string name, Color color, string? term = null, Sprite? icon = null)
        {
            var rect = parent.AddBox(name).Sized(Theme.ButtonSize.X, Theme.ButtonSize.Y);
            var lip = rect.AddImage(Skins.ButtonLip(color)).Stretched(new Margins(0f, LipHeight, 0f, 0f));
            var face = rect.AddImage(Skins.ButtonFace(color))
                .Named("Face")
                .Stretched(new Margins(0f, 0f, 0f, LipHeight));
            face.AsRow(spacing: 14f, padding: new Margins(28f, 8f));
            if (icon != null)
            {
                face.AddIcon(icon, 80f);
            }

            if (term != null)
            {
                face.AddText(term, Theme.HeadingSize);
            }

            rect.Object.Add(new SoundOnClick { sound = Sound.ButtonBig });
            return rect.Object.Add(new Button
            {
                transition = PressTransition.Sink,
                sinkDepth = SinkDepth,
                face = face.Rect,
                targetImage = face,
                trimImage = lip,
            });
        }

        /// <summary>A square lipped button that shows only an icon.</summary>
        public Button AddIconButton(string name, Color color, Sprite icon, float size)
        {
            var button = parent.AddButton(name, color).Sized(size, size + LipHeight / 2f);
            button.Face.AddIcon(icon, size * 0.62f);
            button.Get<SoundOnClick>().sound = Sound.ButtonSmall;
            return button;
        }

        public Button AddCloseButton()
        {
            var button = parent.AddIconButton("Close", Theme.Negative, Icons.Close, CloseSize);
            button.Get<SoundOnClick>().sound = Sound.Close;
            return button;
        }

        /// <summary>An unseen button over the whole of its parent.</summary>
        public Button AddTapArea(string name) => parent.AddBox(name).Stretched().Object.Add<Button>();
    }
}
