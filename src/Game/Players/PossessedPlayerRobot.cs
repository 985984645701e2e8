namespace Brevant;

/// <summary>A robot taken over from a wreck. When it dies, the small robot springs out of it.</summary>
public class PossessedPlayerRobot : PlayerRobot;
