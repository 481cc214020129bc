using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.Model.Global;
using static Quendrix.Client.Screens.Social.Wording;

namespace Quendrix.Client.Screens.Social;

/// <summary>The question before a member is excluded, with the reason that they will be given.</summary>
sealed class PopupExclude(Alliance a_alliance, Member a_member)
{
    const int REASONS = 4;

    readonly DropDown m_reason = new([.. Enumerable.Range(0, REASONS).Select(reason => getString($"Exclude.Msg{reason}"))])
    {
        Width = 320,
    };

    public void show() => SceneBase.current.canvas.Add(new MessageBox(
        true, strArgs(getString("Exclude.Label"), a_member.nickname), false,
        [getString("Msg.Yes"), getString("Msg.No")], onAnswer, m_reason));

    public void onAnswer(int a_index)
    {
        if (a_index != 0)
            return;
        send("ea", a_alliance.id, a_member.id, m_reason.Text);
        a_alliance.members.RemoveAll(member => member.id == a_member.id);
        a_alliance.nbMembers--;
        send("gai", a_alliance.id);
    }
}
