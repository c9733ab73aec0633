using Quorvane.Vellomar.Vibrations;

namespace Quorvane.Vellomar.Content.Screens;

/// <summary>Gives a button or a toggle the short buzz of a press, which the vibration setting switches.</summary>
public static class ButtonBuzz
{
    public static T AddTo<T>(T control)
        where T : Component
    {
        var holder = control.Object;
        var tremble = holder.Add(new ScaleShaker { amplitude = 0.05f, duration = 0.16f, realTime = true });
        holder.Add(new FeedbackPlayer { feedbacks = [new HapticFeedback(tremble)] });
        holder.Add<ButtonVibrations>();
        return control;
    }
}
