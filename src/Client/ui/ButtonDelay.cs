using Quendrix.Engine.Core;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;

namespace Quendrix.Client.Ui;

/// <summary>A button that is disabled for some seconds after it appears, and after each click.</summary>
sealed class ButtonDelay : Button
{
    const float DEFAULT_SECONDS = 5;

    public ButtonDelay(string a_text, float a_seconds = DEFAULT_SECONDS) : base(a_text)
    {
        _wait(seconds = a_seconds);
        Attach(new EveryFrame(() => _wait(timer - Time.Delta)));
    }

    /// <summary>How long it waits after it appears and after each click.</summary>
    public float seconds { get; }

    /// <summary>What is left of the wait.</summary>
    public float timer { get; private set; }

    protected override void OnClick()
    {
        _wait(seconds);
        base.OnClick();
    }

    void _wait(float a_seconds) => (timer, Interactive) = (Math.Max(a_seconds, 0), a_seconds <= 0);
}
