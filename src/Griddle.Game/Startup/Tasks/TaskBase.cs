namespace Griddle.Game.Startup.Tasks;

/// <summary>Something that has to be done behind the loading window. Groups run one after the other, lowest first.</summary>
public abstract class TaskBase(int groupId)
{
    public int GroupId { get; } = groupId;

    public bool IsComplete { get; protected set; }

    /// <param name="isFirst">False when the task is trying again by itself.</param>
    public abstract void StartTask(bool isFirst);

    /// <summary>Marks the task complete and reports it, once.</summary>
    protected void Complete()
    {
        if (IsComplete)
            return;

        IsComplete = true;
        LoadingIndexTaskManager.Instance.OnTaskComplete(this);
    }
}
