/*
 * Plays 200 seeded random actions on the gear and gem screens and checks after each that no piece
 * or gem was lost or copied. Player starts with the weights found on the server, performs one
 * action per Act and subtracts what that action destroys on purpose. The test then compares these
 * expected weights with those stored. A change to an action must therefore keep its subtraction in
 * step with what the game really removes.
 */
using static Vessik.Game.Tests.Gearing;

namespace Vessik.Game.Tests;

/// <summary>
/// Weighs what the server holds after each of many random actions. Two gems weigh as much as the one they merge into, and three
/// pieces as much as their fusion, so only what is destroyed on purpose may change the totals.
/// </summary>
public class RandomPlayTests
{
    private const int Actions = 200;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void NothingIsLostOrDuplicated(int seed)
    {
        // One generator serves the setup and the player, so a seed repeats the same draws; an
        // added draw shifts all later ones.
        var random = new Random(seed);
        using var game = On(eMenuType.Soul, (account, tables) =>
        {
            (account.Wallet.Powder, account.Wallet.Scrolls) = (100_000, [200, 200, 200, 200, 200]);
            // Cycling through four kinds gives ten or eleven pieces of each, enough for fusions.
            // The upper bound of Next is exclusive, so the last argument is 1 or 2.
            for (var i = 0; i < 42; i++)
                account.Store(tables, new[] { Axe, Plate, WolfRing, TrollRing }[i % 4], random.Next(1, 3));
            account.SetGems([.. Enumerable.Range(0, 60).Select(_ => (random.Next(1, 6), random.Next(1, 5)))]);
        });
        var player = new Player(game, random);
        for (var action = 0; action < Actions; action++)
        {
            player.Act();
            game.Settled().Wait(0.5f);
            // The action number stands on both sides so that a failure message tells which step
            // broke the balance.
            Assert.Equal((action, player.Pieces, player.Gems), (action, Player.StoredPieceWeight(game), Player.StoredGemWeight(game)));
        }

        // Without these checks the balance could hold merely because the random play never reached
        // a fusion, dismantling, upgrade or equip.
        foreach (var route in new[] { "item/set_fusion", "item/set_dismantle", "item/set_upgrade", "item/set_equip" })
            Assert.NotEmpty(game.Requests.All(route));
    }

    private sealed class Player(Scenario game, Random random)
    {
        public long Pieces { get; private set; } = StoredPieceWeight(game);

        public long Gems { get; private set; } = StoredGemWeight(game);

        public static long StoredPieceWeight(Scenario game) => Owned(game).Sum(Weight);

        public static long StoredGemWeight(Scenario game)
        {
            var altar = SaveBlock.Read<Item3>(game.Stored.Blocks.item3)?._bossSlotList ?? [];
            // Gems count wherever they lie: in the store, on the altar or in a piece, so moving
            // one changes nothing. A gem weighs 2 to the power of its rate, so two of rate 3 weigh
            // 16, like one of rate 4. Colours lie 13 bits apart; the sixty starting gems weigh at
            // most 60 * 32 = 1920, below the 8192 that would spill into the next colour.
            return Weight(game.StoredGems.Concat(altar).Concat(Owned(game).SelectMany(piece => piece.GetGemItemList())));
        }

        public void Act()
        {
            // Out of 20 draws, 1 restarts, 2 fuse, 4 visit the gem tab and 13 handle a piece. The
            // cases are tested in order, so each range begins where the previous one ended.
            switch (random.Next(20))
            {
                case 0:
                    game.Restart(kill: true).UntilLobby().OpenTab(eMenuType.Soul);
                    break;
                case < 3:
                    Fuse();
                    break;
                case < 7:
                    VisitGemTab();
                    break;
                default:
                    HandlePiece();
                    break;
            }
        }

        private static IEnumerable<ResponseItemData> Owned(Scenario game) => game.Stored.Gear.Worn.Concat(game.Stored.Gear.Inventory);

        /// <summary>
        /// Each grade triples the weight: three pieces of index 2 and grade 1 weigh 3 * 6 = 18, the
        /// same as one of grade 2.
        /// </summary>
        private static long Weight(ResponseItemData piece) => piece.index * (long)Math.Pow(3, piece.grade);

        // Each colour has digits of its own.
        private static long Weight(IEnumerable<Item> gems) => gems.Where(gem => !gem.IsNull()).Sum(gem => 1L << (gem._rate + 13 * (gem._color - 1)));

        /// <summary>
        /// The list must not be empty, since index 0 is read even then.
        /// </summary>
        private T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

        private void Shuffle(PopupItem board, List<CellSlot> special)
        {
            for (var drags = random.Next(4); drags > 0; drags--)
            {
                // One end of the drag is a board cell; the other is a special slot two times in
                // three. Swapping the ends a third of the time also takes gems out of sockets.
                var (cell, other) = (Any(board._slotList), Any(random.Next(3) == 0 ? board._slotList : special));
                var (from, to) = random.Next(3) == 0 ? (other, cell) : (cell, other);
                game.Drag(from.GameObject.Position, to.GameObject.Position, seconds: 0.05f);
            }

            if (random.Next(12) == 0)
                game.Click(Any(["Sort", "Sort", "Auto Merge"]));
        }

        private void VisitGemTab()
        {
            var board = PopupItem.instance!;
            game.OpenTab(eMenuType.Item).Click("PopupItem_BossTab");
            Shuffle(board, board._bossSlotList);
            if (Any(board._slotList) is { IsEmpty: false } spare)
            {
                // The weight is taken before the clicks, while the slot still holds the gem.
                Gems -= Weight([spare.Gem]);
                game.Click("PopupItem_DestroyTab").Click(spare).Click("Crush").Click("CloseReward").UntilGone<PopupReward>();
            }

            game.OpenTab(eMenuType.Soul);
        }

        private void HandlePiece()
        {
            var screen = game.Find<CvsEquip>();
            var slot = Any(screen.listSlot[..20].Concat(screen.listEquipSlot).Where(cell => cell.Data != null).ToList());
            var board = game.Click(slot).Wait(0.3f).SocketBoard;
            Shuffle(board, board._eqSlotList.FindAll(socket => socket.IsShown));
            if (random.Next(3) == 0)
            {
                game.Click("LevelUpPiece").Settled();
                // The shown sockets are looked up again, so any that the upgrade opened take part.
                Shuffle(board, board._eqSlotList.FindAll(socket => socket.IsShown));
                game.Press(Key.Escape);
            }
            else if (random.Next(8) == 0 && !slot.Data!.IsTopGrade)
            {
                (Pieces, Gems) = (Pieces - Weight(slot.Data!), Gems - Weight(board.GetEqGemList()));
                // Dismantling destroys the piece together with its socketed gems, so both weights
                // were subtracted beforehand, while the slot still held them.
                game.Click("Dismantle").Settled().Click("ConfirmDismantle");
            }
            else
            {
                // For a ring the game may ask which worn one to replace; Escape declines and
                // changes nothing in the totals.
                game.Click(slot.IsEquip ? "Take Off" : "PopupItem_txtEq");
                if (screen.IsChoosingRing)
                    _ = random.Next(3) == 0 ? game.Press(Key.Escape) : game.Click(Any(["Ring4", "Ring5"]));
            }
        }

        private void Fuse()
        {
            if (!PopupEqFusion.IsFusionNoti())
                return;

            var picks = game.Click("Fusion").Find<PopupEqFusion>().listSlot.Take(3).ToArray();
            // The order of the clicks matters: the first pick's gems survive the fusion, while
            // those of the other two are lost.
            random.Shuffle(picks);
            foreach (var pick in picks)
                game.Click(pick);
            Gems -= Weight(picks.Skip(1).SelectMany(pick => pick.Data!.GetGemItemList()));
            if (game.Click("Fuse").Shows<PopupEqFusionGem>())
                game.Click("ConfirmFusion");
            if (game.Click("Great!").Shows<PopupReward>())
                game.Click("CloseReward").UntilGone<PopupReward>();
            game.Press(Key.Escape);
        }
    }
}
