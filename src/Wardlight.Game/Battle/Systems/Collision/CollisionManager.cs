namespace Wardlight.Game.Battle.Systems;

/// <summary>Answers who is inside a range: once a frame for every actor's own ranges, and on request for any other.</summary>
public static partial class CollisionManager
{
    /// <summary>Rebuilds the target list of every actor that attacks, and the block list of every unit.</summary>
    public static void Action() => Action(GameSystem.Instance.MapManager!.GetMapSize());

    /// <param name="mapSize">The map's width and height in pixels.</param>
    public static void Action(Vector2 mapSize) => World.Current.Local<Pass>().Run(new MapSizeData(mapSize));

    /// <summary>The per-frame pass. It keeps its lists from frame to frame, and so allocates nothing.</summary>
    private sealed class Pass
    {
        private readonly CollisionLayer mPlayerList = new();
        private readonly CollisionLayer mEnemyList = new();
        private readonly CollisionLayer mTokenList = new();
        private readonly List<Token> mAttackTokenList = [];
        private MapSizeData map;
        private float sizeRate;

        public void Run(MapSizeData mapSize)
        {
            map = mapSize;
            sizeRate = BattleSizeChangeManager.GetSizeRate();
            mPlayerList.Fill(PlayerManager.Instance.GetBattleObjects(), sizeRate);
            mEnemyList.Fill(EnemyManager.Instance.GetBattleObjects(), sizeRate, map);
            mTokenList.Fill(TokenManager.Instance.GetBattleObjects(), sizeRate);

            foreach (var unit in mPlayerList.Bodies)
            {
                AddTargetByInRange(unit.Obj);
                AddTargetByInBlockRange((Player)unit.Obj);
            }
            foreach (var enemy in mEnemyList.Bodies)
                AddTargetByInRange(enemy.Obj);
            foreach (var token in TokenManager.Instance.GetAttackTokens(mAttackTokenList))
                AddTargetByInRange(token);
            mAttackTokenList.Clear();
        }

        private void AddTargetByInRange(BattleObject checker)
        {
            var targets = checker.Targets;
            targets.Clear();
            if (checker.AttackRange < 0)
                return;

            targets.AddInRange(mPlayerList, AimAt(mPlayerList, checker));

            var cells = map.CalcDividedAreaFlags(checker.RangeData.CenterPosition, checker.RangeData, sizeRate);
            if (checker is Enemy)
                targets.AddInRangeOnDemand(mEnemyList, AimAt(mEnemyList, checker), cells);
            else
                targets.AddInRange(mEnemyList, AimAt(mEnemyList, checker), cells);

            targets.AddInRange(mTokenList, AimAt(mTokenList, checker));
        }

        private void AddTargetByInBlockRange(Player unit)
        {
            var blocked = unit.GetBlockObjects();
            blocked.Clear();
            mEnemyList.Search(unit.BlockRangeData.GetArea(sizeRate), 0, blocked);
            blocked.RemoveAll(static enemy => ((BattleObject)enemy).Data.ReceiveType != eEngageType.Ground);
        }

        /// <summary>The area in which a checker looks for a layer's actors. A unit without an attack range uses its block range.</summary>
        private RangeArea AimAt(CollisionLayer layer, BattleObject checker)
        {
            if (checker.RangeShape == eRangeShape.Semicircle)
                TurnSemicircle(layer, checker);
            var range = checker is Player { AttackRange: 0 } unit ? unit.BlockRangeData : checker.RangeData;
            return range.GetArea(sizeRate);
        }

        private void TurnSemicircle(CollisionLayer layer, BattleObject checker)
        {
            var area = checker.RangeData.GetArea(sizeRate);
            foreach (var body in layer.Bodies)
            {
                if (body.Obj == checker || !area.InRangeOfCircle(body.Position, body.Radius))
                    continue;
                checker.SetSemicircleAngle(checker.GetPosition().X < body.Position.X ? 0 : 180);
                return;
            }
        }
    }
}
