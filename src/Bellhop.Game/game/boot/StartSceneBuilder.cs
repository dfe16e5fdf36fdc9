using System.Numerics;
using Game.Actors.Player;
using Game.Platform;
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
        var template = new GameObject("Player");
        template.SetActive(false);
        template.AddComponent<PlayerView>();
        var body = Color.FromRgb(196, 48, 48);
        var skin = Color.FromRgb(240, 200, 160);
        Primitives.Shape("Body", template.Transform, PrimitiveType.Cylinder, new Vector3(0, 0.55f, 0), new Vector3(0.5f, 0.7f, 0.4f), body, false);
        Primitives.Shape("Head", template.Transform, PrimitiveType.Sphere, new Vector3(0, 1.15f, 0), new Vector3(0.42f, 0.42f, 0.42f), skin, false);
        Primitives.Box("Cap", template.Transform, new Vector3(0, 1.38f, 0), new Vector3(0.34f, 0.12f, 0.34f), body, false);
        return template;
    }

    private static CameraController BuildCameraRig()
    {
        var rig = new GameObject("CameraRig");
        var controller = rig.AddComponent<CameraController>();
        controller.Enabled = false;
        var cameraObject = new GameObject("MainCamera", rig.Transform);
        cameraObject.Transform.LocalPosition = new Vector3(0, 11, -9);
        cameraObject.Transform.LocalRotation = TransformMath.Euler(new Vector3(50, 0, 0));
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 45f;
        camera.BackgroundColor = Color.FromRgb(34, 40, 58);
        return controller;
    }
}
