using Quendrix.Engine.Core;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;

namespace Quendrix.Client.Ui;

/// <summary>A button that is disabled for some seconds after it appears, and after each click.</summary>
sealed class ButtonDelay : Button
{
    public const float seconds = 5;

    readonly float m_seconds;
    float m_timer;

    public ButtonDelay(string a_text, float a_seconds = seconds) : base(a_text)
    {
        _wait(m_seconds = a_seconds);
        Attach(new EveryFrame(() => _wait(m_timer - Time.Delta)));
    }

    protected override void OnClick()
    {
        _wait(m_seconds);
        base.OnClick();
    }

    void _wait(float a_seconds) => (m_timer, Interactive) = (Math.Max(a_seconds, 0), a_seconds <= 0);
}
