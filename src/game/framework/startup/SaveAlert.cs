namespace Strata.Game;

/// <summary>Tells the player what became of the save. Start-up waits while it is open.</summary>
public sealed class SaveAlert : Notice<SaveAlert>
{
    public Text txtTitle = null!;

    public SaveNoticeKind Kind { get; private set; }

    public static SaveAlert Show(Node parent, SaveNotice notice) =>
        Open(
            UIPaths.SaveAlert(notice.Kind),
            parent,
            alert =>
            {
                alert.Kind = notice.Kind;
                (alert.txtTitle.Value, alert.txtInfo.Value) = Words(notice.Kind);
            }
        );

    /// <summary>The title and the message of each kind of notice.</summary>
    public static (string Title, string Info) Words(SaveNoticeKind kind) =>
        kind switch
        {
            SaveNoticeKind.Restored => (
                "进度已找回",
                "存档受了损伤，已从备份找回进度。\n损坏的存档已另外保存，没有删除。"
            ),
            SaveNoticeKind.WriteFailed => (
                "存档没能保存",
                "磁盘已满，或存档文件夹无法写入。\n原来的存档还在，游戏会继续尝试。"
            ),
            _ => ("存档全部损坏", "所有存档都已损坏，只能重新开始。\n损坏的存档已另外保存，没有删除。"),
        };

    protected override void OnClose() => UIManager.ClosePopEffect(Node, block);
}
