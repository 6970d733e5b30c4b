/*
 * Names the scene's states as text. String equality heeds case, and the spellings are mixed:
 * "LOADMENU" but "LoadMatch".
 */
namespace Kaldrune.Game.Common;

/// <summary>What the game scene is doing.</summary>
public static class SceneState
{
    public const string Create = "Create";
    public const string LoadMenu = "LOADMENU";
    public const string Menu = "MENU";
    public const string LoadMatch = "LoadMatch";
    public const string Match = "Match";
    public const string Video = "VIDEO";
}
