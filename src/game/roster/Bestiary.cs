namespace Kaldrune.Game.Roster;

public static class Bestiary;
