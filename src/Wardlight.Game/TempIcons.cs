/*
 * Defines the unit icons and the keys that describe them, and builds the icon that fits a key in
 * CreateIconFromCache. A player icon holds its standby entry and skill meter, and ActUpdate writes
 * the entry's count into the meter; PlayerBomIcon then updates its recover view too.
 */
namespace Wardlight.Game.Ui.Lists;
public enum eUnitIconFaceType { Stock, Cost }
public class UnitIcon : SummonIcon { public void Setup(cIconKeysData k) {} public void ShowFooterStatus(params eUnitIconFaceType[] t) {} }
public class EnemyIcon : SummonIcon { public void SetHelpWindowId(int i) {} }
public class cIconKeysDataPlayer(eIconType t, CharacterStandbyData s) : cIconKeysDataUnit(t, s.Data, s.Index) { public CharacterStandbyData S = s; }
/// <summary>
/// Has no unit data; the sum serves as the index, so 2, 10 and an enum value of 1 give 13.
/// </summary>
public class cIconKeysDataEnemy(eIconType t, int a, int b, eEnemyIconType c) : cIconKeysDataUnit(t, null, a + b + (int)c);
public class PlayerIcon : UnitIcon, IPointerDown { public CharacterStandbyData S = null!; Action<int, PlayerIcon>? d; public SkillMeter M = null!;
 /// <summary>
 /// A press does nothing until SetPointerDownAction has stored a callback, and a later call
 /// replaces the earlier one.
 /// </summary>
 public void OnPointerDown(PointerEvent e) => d?.Invoke(S.Index, this); public CharacterStandbyData GetStandbyData() => S; public bool IsSummonPossible => S.IsReady();
 public virtual void ActUpdate() => M.SetSkillCountNumber(S.StandbyCount); public void SetEnableEventTrigger(bool b) {} public void ActiveShadowEffect(bool b) {} public void SetPointerDownAction(Action<int, PlayerIcon> a) => d = a; }
public class PlayerBomIcon : PlayerIcon { public BomIconRecoverView V = null!; public void SetupRecoverView(CharacterStandbyData s, Action a) => V.Setup(s, a); public override void ActUpdate() { base.ActUpdate(); V.ActUpdate(); } }
public static class Temp { public static SummonIcon CreateIconFromCache(this eIconType t, cIconKeysData k) { var o = Theme.RarityFrame(Grade.Gold, 88);
 // The order of the tests matters: Enemy wins whatever the key is, then any key that is not a
 // player's, null included, gives a plain UnitIcon.
 if (t == eIconType.Enemy) return o.Add<EnemyIcon>(); if (k is not cIconKeysDataPlayer p) return o.Add<UnitIcon>();
 var m = SkillMeter.ComposeStandby(); o.Holding(m); if (t == eIconType.Player) return o.Add(new PlayerIcon { S = p.S, M = m });
 var v = BomIconRecoverView.Compose(); o.Holding(v); return o.Add(new PlayerBomIcon { S = p.S, M = m, V = v }); } }
