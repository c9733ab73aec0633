/*
 * A press or drag becomes a share of the track, then a Value that SetWithoutNotify limits and
 * shows.
 */
namespace Quorvane.Vellomar.Engine.UI;

/// <summary>A value from left to right. Disabled, it is a plain bar that lets touches through.</summary>
public sealed class Slider : Control, IDragHandler
{
    public UiImage? fill;
    public UiRect? handle;
    public float minValue;
    public float maxValue = 1f;
    public bool wholeNumbers;

    private float _value;

    /// <summary>Raised for every change, whether by the finger or by code.</summary>
    public Signal<float> Changed { get; } = new();

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetWithoutNotify(value);
            if (_value != before)
            {
                Changed.Invoke(_value);
            }
        }
    }

    public void SetWithoutNotify(float value)
    {
        // NaN would pass through Clamp and, unequal to itself, raise Changed on every set.
        // Rounding comes first, so with a maximum of 2.5, 2.7 becomes 3 and then 2.5.
        _value = float.IsNaN(value)
            ? minValue
            : Math.Clamp(wholeNumbers ? MathF.Round(value) : value, minValue, maxValue);
        var share = Maths.InverseLerp(minValue, maxValue, _value);
        fill?.fillAmount = share;
        if (handle != null)
        {
            handle.anchorMin.X = share;
            handle.anchorMax.X = share;
        }
    }

    public override void OnPress(TouchEvent touch)
    {
        base.OnPress(touch);
        OnDrag(touch);
    }

    public void OnDrag(TouchEvent touch)
    {
        if (IsUsable)
        {
            var track = Rect.ScreenBox;
            // A finger a quarter along a track from 0 to 10 gives 2.5, or 2 with whole numbers,
            // since halves round to even.
            Value = Maths.Lerp(minValue, maxValue, Maths.InverseLerp(track.Min.X, track.Max.X, touch.Position.X));
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Brings the starting value into range and shows it, without raising Changed.
        SetWithoutNotify(_value);
    }
}
