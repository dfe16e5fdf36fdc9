/*
 * Assembles the start scene in code and wires it by hand: the start object's GameView is handed
 * the player template, the camera controller and the HUD parts, each built by its own helper. The
 * player and the camera controller are left switched off here, so other code has to enable them.
 */
using System.Numerics;
using Game.Actors.Figures;
using Game.Actors.Player;
using Game.Platform;
using Game.Platform.Navigation;
using Game.Platform.Scenes;
using Game.Presentation;
using Game.UI;
using Game.UI.Hud;
using Game.UI.Screens;

namespace Game.Boot;

/// <summary>
/// Builds the start scene: the start-up object (start-up component and game view), the player template,
/// the camera rig, the joystick, the sound player and the screen views.
/// </summary>
public static class StartSceneBuilder
{
    public static void Build(Scene scene)
    {
        // GameSession searches the roots of the scene at build index 0 for GameStartBehaviour and
        // throws when none is found.
        var start = new GameObject("GameStart");
        start.AddComponent<GameStartBehaviour>();
        var gameView = start.AddComponent<GameView>();

        var effects = new GameObject("Effects");
        effects.AddComponent<AudioManager>();
        effects.AddComponent<ScreenshotMaker>();

        gameView.Player = BuildPlayerTemplate();
        gameView.CameraController = BuildCameraRig();

        HudCanvasBuilder.Build(out var huds, out var joystick);
        gameView.Huds = huds;
        gameView.Joystick = joystick;
    }

    private static GameObject BuildPlayerTemplate()
    {
        var poser = FigureBuilder.Build(FigureKind.Player);
        var template = poser.GameObject;
        template.Name = "Player";
        // Deactivated before the agent and view are added, so both join an inactive object.
        template.SetActive(false);
        var agent = template.AddComponent<NavAgent>();
        agent.Enabled = false;
        var view = template.AddComponent<PlayerView>();
        view.Bind(poser.Model, poser.Controller, agent);
        view.BindAnchors(poser.InventoryHolder, poser.Aim);
        return template;
    }

    private static CameraController BuildCameraRig()
    {
        var rig = new GameObject("CameraRig");
        var controller = rig.AddComponent<CameraController>();
        controller.Enabled = false;
        var cameraObject = new GameObject("MainCamera", rig.Transform);
        // Offset from the rig, not the world: moving the rig carries the camera along, still 11 up
        // and 9 back.
        cameraObject.Transform.LocalPosition = new Vector3(0, 11, -9);
        cameraObject.Transform.LocalRotation = TransformMath.Euler(new Vector3(50, 0, 0));
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 45f;
        camera.BackgroundColor = Color.FromRgb(34, 40, 58);
        return controller;
    }
}
