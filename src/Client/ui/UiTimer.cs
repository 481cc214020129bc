using Quendrix.Client.Model;
using Quendrix.Engine.Widgets;

namespace Quendrix.Client.Ui;

/// <summary>Writes the time that remains into a label.</summary>
sealed class UiTimer : Countdown
{
    public const float UPDATE_WAIT = 0.25f;

    readonly Label m_text;

    /// <summary>Attaches itself to the label.</summary>
    public UiTimer(Label a_text) : base(UPDATE_WAIT) => (m_text = a_text).Attach(this);

    /// <summary>The key of the text that comes before the time; empty for none.</summary>
    public string label { get; init; } = "";

    protected override void display(int a_remaining) =>
        m_text.Text = (label == "" ? "" : Global.getString(label)) + (a_remaining > 0 ? Utils.timerToString(a_remaining) : "");
}
