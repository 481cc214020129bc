/*
 * Asks for a yes or no before a member is excluded, with a list of reasons inside the box. A yes
 * sends the exclusion, corrects the local alliance, then sends a second command with its id.
 */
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
    /// <summary>
    /// Each number below this needs a text: Exclude.Msg0 to Exclude.Msg3.
    /// </summary>
    const int REASONS = 4;

    readonly DropDown m_reason = new([.. Enumerable.Range(0, REASONS).Select(reason => getString($"Exclude.Msg{reason}"))])
    {
        Width = 320,
    };

    public Alliance alliance => a_alliance;

    /// <summary>The member to exclude.</summary>
    public Member member => a_member;

    public void show() => SceneBase.current.canvas.Add(new MessageBox(
        true, strArgs(getString("Exclude.Label"), member.nickname), false,
        [getString("Msg.Yes"), getString("Msg.No")], onAnswer, m_reason));

    public void onAnswer(int a_index)
    {
        // Answers follow the order of the buttons: 0 is yes.
        if (a_index != 0)
            return;
        // The reason goes as the wording on show, not as its number.
        send("ea", alliance.id, member.id, m_reason.Text);
        alliance.members.RemoveAll(excluded => excluded.id == member.id);
        alliance.nbMembers--;
        send("gai", alliance.id);
    }
}
