/*
 * Names under which DovraApp registers the scenes and loads the main one.
 */
namespace Dovra.Scenes;

public static class SceneNames
{
    public const string Start = "start";
    public const string Main = "main";
    public const string Tournament = "skillzBootstrap";
    public const string Editor = "editor";
}
