namespace Tessik.Game.Gameplay;

/// <summary>When in a level a dialogue plays: the <c>position</c> of its rows.</summary>
public enum DialogueMoment { Opening = 1, OnTheWay = 2, BossEntrance = 3, AfterWin = 4, EndPoint = 5 }
