namespace Brevant;

public interface IState
{
    void Enter();

    void Exit();

    /// <summary>Runs on every tick while this state is current, the one that entered it included.</summary>
    void Tick();
}
