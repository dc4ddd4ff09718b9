/// <summary>How an enemy's body winds up and delivers its attack.</summary>
public enum FigureAttack
{
    /// <summary>One arm raised behind the head, brought down in front.</summary>
    Swing = 0,
    /// <summary>Both fists raised overhead, slammed down together.</summary>
    Slam = 1,
    /// <summary>The bow held out, the string drawn to the chin, loosed.</summary>
    Draw = 2,
    /// <summary>The arm cocked behind the head, hurled forward.</summary>
    Throw = 3,
    /// <summary>The staff raised high, thrust at the target.</summary>
    Cast = 4,
}
