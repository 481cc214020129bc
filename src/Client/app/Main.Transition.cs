using Quendrix.Engine.Animation;
using Quendrix.Engine.Core;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;

namespace Quendrix.Client.App;

// A scene change counts down its steps: End, Out (to black), Load, In (from black), None.
sealed partial class Main
{
    public enum StepIndex { None, In, Load, Out, End }

    /// <summary>Whether the steps that show a scene fade it, or pass at once.</summary>
    public enum StepMode { None, Fade }

    public const float FADE_DURATION = 0.25f;

    static readonly Color FADE_COLOR = Color.BLACK;

    // Until the first scene starts, which shows itself without a fade.
    StepIndex m_step_index = StepIndex.Load;
    readonly StepMode m_step_mode = StepMode.Fade;
    float m_step_time;
    float m_step_time_total;
    Panel? m_step_object;
    string m_level = "";

    /// <summary>Whether a scene change is under way.</summary>
    public bool isFading => m_step_index != StepIndex.None;

    /// <summary>Fades to black, loads the named scene and fades it in.</summary>
    public static void staticLoad(string a_levelname) => instance.load(a_levelname);

    /// <summary>A change asked for during another starts over from its fade to black.</summary>
    public void load(string a_levelname)
    {
        m_level = a_levelname;
        // Asked for while a scene is being built, it would be lost when that one starts: it is built instead.
        if (m_step_index == StepIndex.Load)
        {
            Stage.Current.Load(Scenes.builder(m_level));
            return;
        }
        m_step_index = StepIndex.End;
        _advance();
    }

    public void OnSceneCreated(bool a_transition)
    {
        m_step_index = a_transition ? StepIndex.Load : StepIndex.None;
        _advance();
    }

    protected override void Update()
    {
        if (m_step_index is not (StepIndex.In or StepIndex.Out))
            return;
        m_step_time = Math.Max(0, m_step_time - Time.Delta);
        float left = m_step_time_total > 0 ? m_step_time / m_step_time_total : 0;
        m_step_object?.Opacity = m_step_index == StepIndex.In ? left : 1 - left;
        if (m_step_time == 0)
            _advance();
    }

    void _advance()
    {
        if (m_step_index == StepIndex.None)
            return;
        if (--m_step_index == StepIndex.Load)
        {
            GC.Collect();
            Tween.StopAll();
            Stage.Current.Load(Scenes.builder(m_level));
            return;
        }

        m_step_object?.Destroy();
        // In the canvas, over what it holds: a box that comes during the fade stands over the black.
        bool fades = m_step_index != StepIndex.None && m_step_mode == StepMode.Fade;
        m_step_object = fades
            ? SceneBase.current.canvas.Add(new Panel { Color = FADE_COLOR, Opacity = m_step_index == StepIndex.In ? 1 : 0 })
            : null;
        m_step_time = m_step_time_total = fades ? FADE_DURATION : 0;
    }
}
