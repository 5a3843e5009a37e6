/*
 * Keeps an integer, shows it in a label and steps it by two buttons. Both go through StepBy, which
 * assigns Value, whose setter clamps or wraps, and only then raises the event.
 */
using System.Globalization;

namespace Countersteer.Game.Core.Widgets;

/// <summary>A whole number with a button to raise it and one to lower it.</summary>
public sealed class Stepper : Component
{
    public int Minimum;
    public int Maximum = 100;
    public int Step = 1;
    public bool Wrap;
    public required Label m_TextValue;
    public required Button m_ButtonUp;
    public required Button m_ButtonDown;

    private int m_Value;

    /// <summary>Raised by a step, not by setting the value.</summary>
    public event Action<int>? OnValueChanged;

    public int Value
    {
        get => m_Value;
        set
        {
            if (Wrap)
            {
                // Wrapping jumps to the opposite bound and drops the excess: from 0 to 100 with a
                // step of 7, 98 goes to 0, not to 4.
                m_Value = value > Maximum ? Minimum : value < Minimum ? Maximum : value;
            }
            else
            {
                m_Value = Math.Min(Math.Max(value, Minimum), Maximum);
                m_ButtonDown.Interactable = m_Value > Minimum;
                m_ButtonUp.Interactable = m_Value < Maximum;
            }

            m_TextValue.Text = m_Value.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void StepUp() => StepBy(Step);

    public void StepDown() => StepBy(-Step);

    protected override void WhenCreated()
    {
        m_ButtonUp.Clicked += StepUp;
        m_ButtonDown.Clicked += StepDown;
    }

    private void StepBy(int amount)
    {
        Value += amount;
        // Handlers get the value after clamping or wrapping, and are called even if it stayed the
        // same.
        OnValueChanged?.Invoke(Value);
    }
}
