/*
 * Once a frame, Mood derives a state from the game's outcome and the robot's situation, and
 * AfterFrame turns it into a glow colour and a texture offset on the eye renderer. Both the
 * renderer and the robot are looked up once, on the first frame.
 */
namespace Brevant;

/// <summary>Shows the robot's mood on its face.</summary>
public sealed class CharacterEyeController : BVBehaviour
{
    public enum EyePosition { normal, happy, angry, dead }

    /// <summary>One for each <see cref="EyePosition"/>.</summary>
    public required Color[] eyeColors;

    /// <summary>
    /// Stays null when no child renderer has the eye tag; eyeState is then still updated, but
    /// nothing is drawn.
    /// </summary>
    private MeshRenderer? eyeMaterials;
    private PlayerRobot? _playerRobot;

    public EyePosition eyeState { get; private set; }

    protected override void OnFirstFrame()
    {
        eyeMaterials = Object.FindAllInChildren<MeshRenderer>().Find(renderer => renderer.Object.Tag == Tags.PlayerEyes);
        _playerRobot = FindInParents<PlayerRobot>();
    }

    protected override void AfterFrame()
    {
        eyeState = Mood();
        if (eyeMaterials?.OwnMaterial() is not { } face)
            return;
        // The enum's number is the index, so the colours must follow its order: normal 0, happy 1,
        // angry 2, dead 3.
        face.EmissionColor = eyeColors[(int)eyeState];
        face.BaseMapOffset = eyeState switch
        {
            EyePosition.happy => new(0.33f, 0),
            EyePosition.angry => new(0.66f, 0),
            EyePosition.dead => new(0, 0.66f),
            _ => Vector2.Zero,
        };
    }

    /// <summary>
    /// The first match wins: a passenger with a target in sight is happy, not angry.
    /// </summary>
    private EyePosition Mood() => !_playerRobot.Exists() ? EyePosition.normal : GAME.state switch
    {
        Game.States.Lose => EyePosition.dead,
        Game.States.Win => EyePosition.happy,
        // The win comes only once the elevator has carried the face out of sight.
        _ when _playerRobot.IsPassenger => EyePosition.happy,
        _ => _playerRobot.targetDetector.currentTarget is null ? EyePosition.normal : EyePosition.angry,
    };
}
