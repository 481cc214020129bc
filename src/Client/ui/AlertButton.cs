using Quendrix.Engine.Animation;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Widgets;

namespace Quendrix.Client.Ui;

/// <summary>The state in which the missions button flashes like a beacon, a few times for each new mission.</summary>
sealed class AlertButton(Panel a_glow, Color a_color) : AnimatorState(LOOP_SECONDS)
{
    public const string NEW_MISSION = "newMission";

    const string REPEAT = "repeat";
    const float LOOP_SECONDS = 0.7f;
    const int FLASHES = 4;

    /// <summary>Gives a panel the animator that makes it flash when <see cref="NEW_MISSION"/> is set.</summary>
    public static Animator animate(Panel a_glow, Color a_color) => a_glow.Attach(new Animator(new Idle(a_glow, a_color)));

    public override void OnEnter(Animator a_animator) => (a_animator[NEW_MISSION], a_animator[REPEAT]) = (0, 0);

    public override void OnUpdate(Animator a_animator, float a_loops)
    {
        a_animator[REPEAT] = (int)a_loops + 1;
        a_glow.Color = a_color.Faded(Math.Abs(MathF.Sin(a_loops * MathF.PI)));
    }

    public override AnimatorState? Next(Animator a_animator) =>
        a_animator[NEW_MISSION] != 0 ? this : a_animator[REPEAT] > FLASHES ? new Idle(a_glow, a_color) : null;

    sealed class Idle(Panel a_glow, Color a_color) : AnimatorState(LOOP_SECONDS)
    {
        public override void OnUpdate(Animator a_animator, float a_loops) => a_glow.Color = Color.CLEAR;

        public override AnimatorState? Next(Animator a_animator) =>
            a_animator[NEW_MISSION] != 0 ? new AlertButton(a_glow, a_color) : null;
    }
}
