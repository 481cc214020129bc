using Quendrix.Engine.Core;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;

namespace Quendrix.Client.Ui;

/// <summary>A button that lets a click through only once some seconds have passed since it appeared, or since the last click it let through.</summary>
sealed class ButtonDelay : Button
{
    const float DEFAULT_SECONDS = 5;

    public ButtonDelay(string a_text, float a_seconds = DEFAULT_SECONDS) : base(a_text)
    {
        timer = seconds = a_seconds;
        Attach(new EveryFrame(() =>
        {
            if (timer > 0)
                timer -= Time.Delta;
        }));
    }

    /// <summary>How long it waits after it appears and after each click it lets through.</summary>
    public float seconds { get; }

    /// <summary>What is left of the wait.</summary>
    public float timer { get; private set; }

    protected override void OnClick()
    {
        // A click during the wait is swallowed, and leaves the wait as it is.
        if (timer > 0)
            return;
        timer = seconds;
        base.OnClick();
    }
}
