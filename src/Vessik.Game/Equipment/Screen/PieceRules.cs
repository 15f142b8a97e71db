namespace Vessik.Game;

/// <summary>What keeps a piece from gaining a level, in the order in which the player is told.</summary>
public enum LevelUpBar
{
    None,
    MaxLevel,
    Powder,
    Scrolls,
}

/// <summary>What the design tables say about a piece. The server has the last word; these are the previews.</summary>
public static class PieceRules
{
    /// <summary>A fusion takes this many equal pieces.</summary>
    public const int FusionCount = 3;

    public const int MaxSockets = 4;

    private static VessikSpecData Tables => VessikSpecData.Instance;

    /// <summary>The powder that a gem of this rate crumbles into.</summary>
    public static int GemPrice(int rate) => Tables.GemDestroy[rate - 1].price;

    /// <summary>How a request names a piece's list.</summary>
    public static int ListFlag(bool isEquip) => isEquip ? 0 : 1;

    extension(ResponseItemData piece)
    {
        public SpecItemInfo Info => Tables.GetSpecItemInfo(piece.index, piece.grade)!;

        public bool IsRing => piece.GetItemType() == eEquipPartType.Ring;

        /// <summary>Can be neither fused nor dismantled.</summary>
        public bool IsTopGrade => piece.grade == (int)eEquipGrade.Mythology;

        public int OwnedScrolls => UserData.Instance.GetEnhanceScrollCnt(piece.GetItemType());

        public int GemPowder => piece.socket.Sum(gem => GemPrice(gem.rt));

        public bool IsSameKind(ResponseItemData other) => piece.index == other.index && piece.grade == other.grade;

        public LevelUpBar FindLevelUpBar()
        {
            if (piece.level >= piece.Info.maxLv)
                return LevelUpBar.MaxLevel;

            var price = Tables.GetItemEnhance(piece.level);
            if (UserData.Instance._powder < price.GPCost)
                return LevelUpBar.Powder;
            return piece.OwnedScrolls < price.ScrollCost ? LevelUpBar.Scrolls : LevelUpBar.None;
        }
    }
}
