/*
 * Builds the interface over bare scene singletons and gives derived tests short ways to read it.
 * The scene definition adds the managers first and the interface after them; the constructor then
 * stores the first-run flags and steps two frames, so a derived test starts with the interface
 * ready.
 */
using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Audio;
using LimbToss.Game.Content.UI;
using LimbToss.Game.Powers;
using LimbToss.Game.Spawning;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.Tools;
using LimbToss.Game.UI;

namespace LimbToss.Game.Tests.UI;

/// <summary>The game scene's interface as shipped, over the scene singletons it drives, after its first frames.</summary>
public abstract class InterfaceTest : GameTest
{
    protected override SceneDefinition[] Scenes => [new("Ingame", _ =>
    {
        foreach (var type in new[] { typeof(GameManager), typeof(SpawnSystem), typeof(PoolManager), typeof(PoolByID),
                     typeof(SoundManager), typeof(PowerSysterm), typeof(ToolSystem) })
            new GameObject(type.Name).AddComponent(type);
        InterfaceScene.Build();
    })];

    protected InterfaceTest()
    {
        // The first-run popup would otherwise open 0.1 s in; the tests open popups themselves.
        Game.Persistence.PlayerPrefsOverride.SetBool("Language", true);
        // Both flags have to be stored before 0.1 s of play has passed.
        Game.Persistence.PlayerPrefsOverride.SetBool("Born", true);
        Host.Step(2);
    }

    protected static CanvasManager Canvas => CanvasManager.Instance;

    /// <summary>
    /// Throws unless exactly one popup of the type exists.
    /// </summary>
    protected static T PopupOf<T>() where T : PopupCanvas => Canvas.popupCanvas.OfType<T>().Single();

    /// <summary>
    /// Inactive buttons may remain under the parent, so counting children alone would give too
    /// many.
    /// </summary>
    protected int ItemButtons => Canvas.itemParent!.Children.Count(c => c.GameObject.ActiveSelf);

    protected static string[] ItemButtonNames => [.. Canvas.itemParent!.Children.Where(c => c.GameObject.ActiveSelf).Select(c => c.GameObject.Name)];

    protected static float X(UiRect rect) => rect.AnchoredPosition.X;

    protected static float Y(UiRect rect) => rect.AnchoredPosition.Y;
}
