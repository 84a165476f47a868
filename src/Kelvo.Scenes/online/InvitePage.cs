/*
 * Builds the popup for inviting friends: a reward line, a box that ticks everyone, a scrolling
 * list and the send button. The page makes no rows itself; it gives the Row method to an invitePop
 * component as Prefab, along with the node that holds the rows, the scroller, the box for all and
 * the note for an empty list. Row and the header both use CheckBox, so their boxes look and sound
 * alike.
 */
namespace Kelvo.Scenes;

/// <summary>The page of friends to invite.</summary>
internal static class InvitePage
{
    private const float Width = invitePop.RowWidth * SocialParts.ListScale;
    private const float RowHeight = invitePop.RowHeight * SocialParts.ListScale;
    /// <summary>
    /// Room for 5.7 rows' height, so with rows set edge to edge the sixth is cut off, which shows
    /// that the list goes on.
    /// </summary>
    private const float ListHeight = RowHeight * 5.7f;
    /// <summary>
    /// Shared by the header's box and the rows' boxes so that they line up in one column, 44 in
    /// from the right edge.
    /// </summary>
    private const float BoxX = Width / 2 - 44;

    public static Node Build(SceneFrame frame, Action send)
    {
        var list = SocialParts.List(Width, ListHeight, out var scroller, out var rows)
            .Add(Kit.Text("Nobody else has an account on this server yet.").As(out var emptyNote));
        // The note's visibility is the one condition for the button's colour, so no separate count
        // has to be kept in step. Both versions call send, so the grey one still responds to a
        // press.
        var button = Kit.Either(() => emptyNote.IsShown,
            Kit.IconTextButton("invite", "Invite", send, Tone.Grey), Kit.IconTextButton("invite", "Invite", send, Tone.Green));
        return Kit.Popup(Pages.Invite, "Invite Friends", frame.Buttons.CloseMenu,
                SocialParts.Reward("Invite friends for", FB_Controller.InvitationGems),
                Kit.Area(Width, 44,
                    Kit.Text("Everyone", Styles.Body with { Align = TextAlign.Right }).At(BoxX - 40, 0),
                    CheckBox("CheckAll").At(BoxX, 0).Holding(out Toggle all)),
                Kit.Area(Width, ListHeight + 24, list),
                button)
            .WithBalance().With(new invitePop
            {
                Prefab = Row,
                groupfriends = rows,
                scroller = scroller,
                checkalltoggle = all,
                emptyNote = emptyNote,
            });
    }

    /// <summary>
    /// Each call makes a new row with its own inviteobj, which holds that row's picture, name and
    /// box. The portrait is centred 44 in from the left edge, mirroring the box on the right.
    /// </summary>
    private static Node Row() => SocialParts.ListRow("Friend", Kit.Card(Width, RowHeight,
            SocialParts.Portrait(54).At(-Width / 2 + 44, 1).Holding(out Sprite picture),
            Kit.Text("", Styles.Heading.Sized(26).Left(370)).At(-Width / 2 + 86, 1).Holding(out Label name),
            CheckBox("Check").At(BoxX, 1).Holding(out Toggle box)))
        .With(new inviteobj { picture = picture, name = name, box = box });

    private static Node CheckBox(string name)
    {
        var mark = Kit.Icon("tick", 44).At(2, 3);
        // The press area of 72 by 64 is larger than the drawn well, which is 80 scaled by 0.6, or
        // 48 across. The toggle gets the same tick node that is drawn in the well.
        var box = new Toggle(Rect.Centred(72, 64), mark);
        // The new state is ignored, so ticking and clearing make the same sound.
        box.Changed += _ => SoundBase.Play(SoundBase.click_ok);
        return new Node(name, Kit.Well(80, 80).Scaled(0.6f), mark).With(box);
    }
}
