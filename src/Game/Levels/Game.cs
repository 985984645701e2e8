namespace Brevant;

/// <summary>The level flow: shows each state's screen, tells the SDK of games, and loads a map at every return home.</summary>
public sealed class Game : BVBehaviour
{
    public enum States { None, Home, Playing, Lose, Win }

    public required MenuHome menuHome;
    public required MenuGame menuGame;
    public required MenuLose menuLose;
    public required MenuWin menuWin;
    public required MenuChips menuChips;
    public required SceneLoader sceneLoader;
    public required SceneLoader.SceneAddre[] sceneOrder;

    private States _state;
    private SceneLoader.SceneAddre[] _mapOrder = [];

    /// <summary>Its listeners run before the new state's own entry actions.</summary>
    public Signal<States> onStateChange { get; } = new();

    /// <summary>Set by each map as it is created.</summary>
    public Map map { get; set; } = null!;

    public States state
    {
        get => _state;
        set
        {
            if (value == _state)
                return;
            _state = value;
            onStateChange.Raise(value);
            Enter(value);
        }
    }

    public bool IsPlaying => _state == States.Playing;

    /// <summary>Loads the saved level's map. Past the end of the order, any map but the finale is drawn.</summary>
    public void Reset()
    {
        var index = DATAMANAGER.GetLevel() - 1;
        if (index >= _mapOrder.Length)
            index = Random.Range(0, _mapOrder.Length - 1);
        sceneLoader.LoadScene(_mapOrder[index].nameScene, onComplete: null);
    }

    public void Win() => Finish(States.Win);

    public void Lose() => Finish(States.Lose);

    /// <summary>Shows on the robot what was chosen in the shop.</summary>
    public void ResetPlayer()
    {
        if (PLAYER.currentPlayerRobot is not { } robot)
            return;
        robot.playerCustomize.SetSkin();
        robot.weaponController.OnResetWeapons();
    }

    /// <summary>Whether chips are offered to this player. They are not, to anyone.</summary>
    public bool AbChips() => false;

    protected override void OnCreate() => _mapOrder = sceneOrder;

    protected override void OnFirstFrame() => state = States.Home;

    private void Finish(States result)
    {
        if (IsPlaying)
            state = result;
    }

    private void Enter(States entered)
    {
        switch (entered)
        {
            case States.Home:
                // A level left by the back button was neither won nor lost, and the next play is a game of its own.
                BVMANAGER.OnGameAbandoned();
                ShowOnly(menuHome);
                Reset();
                menuHome.bonusMenu.Display();
                break;
            case States.Playing:
                BVMANAGER.OnGameStarted(DATAMANAGER.GetLevel());
                ShowOnly(menuGame);
                menuGame.bJump.Object.IsActive = true;
                break;
            case States.Lose:
                BVMANAGER.OnGameFinished(false);
                ShowOnly(menuLose);
                Sfx.Play("Lose");
                break;
            case States.Win:
                BVMANAGER.OnGameFinished(true);
                DATAMANAGER.NextLevel();
                SavePoint.Now();
                ShowOnly(menuWin);
                Sfx.Play("Win");
                break;
        }
    }

    private void ShowOnly(AMenu menu)
    {
        HideAllMenus();
        menu.Display();
    }

    private void HideAllMenus()
    {
        menuHome.Hide();
        menuGame.Hide();
        menuLose.Hide();
        menuWin.Hide();
    }
}
