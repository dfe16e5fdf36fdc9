using Game.Actors.Figures;
using Game.Platform;
using Game.Platform.Animation;
using Game.Platform.Navigation;
using Game.Platform.Scenes;

namespace Game.Actors.Units;

/// <summary>
/// A walking figure: its inner model node, its animations and its path-following agent. Every animation starts
/// at a random point, so figures doing the same thing are out of step.
/// </summary>
public class UnitView : Component
{
    private Transform? _localTransform;
    private AnimationController? _animator;
    private NavAgent? _navMeshAgent;
    private AnimationType _currentType;

    /// <summary>Appearance index of a customer; 0 for others.</summary>
    public int Index;

    public Transform LocalTransform => _localTransform ?? Transform;

    public NavAgent? Agent => _navMeshAgent;

    public AnimationType CurrentType => _currentType;

    /// <summary>Connects the figure's parts; the figure builder calls this.</summary>
    public void Bind(Transform localTransform, AnimationController animator, NavAgent agent)
    {
        _localTransform = localTransform;
        _animator = animator;
        _navMeshAgent = agent;
    }

    public void PlayAnimation(AnimationType type, float timeValue)
    {
        _currentType = type;
        if (_animator == null)
        {
            return;
        }

        _animator.Play(AnimationStates.FromTypeValue((int)type), AnimationStates.BaseLayer, timeValue);
        _animator.Advance(0f);
    }

    public void Walk() => PlayAnimation(AnimationType.Walk, GetRandomTime());

    public void PlayWalkAnimation() => Walk();

    public void Walk(int inventories)
    {
        SetCarry(inventories);
        Walk();
    }

    public void Idle() => PlayAnimation(AnimationType.Idle, GetRandomTime());

    public void PlayIdleAnimation() => Idle();

    public void Idle(int inventories)
    {
        SetCarry(inventories);
        Idle();
    }

    public void Sleep() => PlayAnimation(AnimationType.Sleep, GetRandomTime());

    public void Clean() => PlayAnimation(AnimationType.Idle, GetRandomTime());

    public void Toilet() => PlayAnimation(AnimationType.Sit, GetRandomTime());

    public void Reception() => PlayAnimation(AnimationType.Reception, GetRandomTime());

    public void Throw() => PlayAnimation(AnimationType.Idle, GetRandomTime());

    public void Hide() => GameObject.SetActive(false);

    public void Unhide() => GameObject.SetActive(true);

    /// <summary>Sets how fast the walk cycle steps, so feet keep pace with the ground.</summary>
    public void SetWalkSpeed(float speed) => _animator?.SetFloat(AnimationStates.Speed, speed);

    public float GetRandomTime() => World.Services.Random.Range(0f, 1f);

    private void SetCarry(int inventories) => _animator?.SetLayerWeight(AnimationStates.CarryLayer, inventories > 0 ? 1f : 0f);
}
