namespace Chicane.Game.Services;

/// <summary>A manager that initialises its service shortly after its own start, so that they do not all begin at once.</summary>
public abstract class SelfStartingManager<T>(float defaultDelay) : ServiceManager<T>
    where T : SelfStartingManager<T>
{
    public bool isAutoInitilized { get; init; } = true;

    public bool isStartingDelay { get; init; } = true;

    /// <summary>Real seconds.</summary>
    public float startingDelay { get; init; } = defaultDelay;

    protected abstract void Initialize();

    protected override void OnStart() => Run(StartUp());

    private IEnumerator<Wait> StartUp()
    {
        if (!isAutoInitilized)
        {
            yield break;
        }

        if (isStartingDelay)
        {
            yield return Wait.RealSeconds(startingDelay);
        }

        Initialize();
    }
}
