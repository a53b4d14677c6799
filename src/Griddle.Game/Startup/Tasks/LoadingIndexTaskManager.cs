/*
 * Holds the start-up tasks and moves them on as they report back. Init starts the lowest group,
 * and OnTaskComplete then ends the loading, starts the next group or waits for the rest of the
 * same one. A task may complete inside its own StartTask, so OnTaskComplete can run while
 * StartGroupAfter is still looping.
 */
using Griddle.Game.Framework.UI;
using Griddle.Game.Startup.Windows;

namespace Griddle.Game.Startup.Tasks;

/// <summary>Runs the start-up tasks group by group, and tells the loading window when the last is complete.</summary>
public sealed class LoadingIndexTaskManager : Singleton<LoadingIndexTaskManager>
{
    List<TaskBase> _taskList = [];

    public void Init(IEnumerable<TaskBase> taskList)
    {
        _taskList = [.. taskList];
        StartGroupAfter(int.MinValue);
    }

    public void OnTaskComplete(TaskBase task)
    {
        Log.Info("--> 任务完成 " + task.GetType().Name);
        // With groups 0, 0 and 1, the first completion starts nothing, the second starts group 1
        // and the third ends the loading.
        if (GetOnCompleteCount() == _taskList.Count)
        {
            Log.Info("--> 所有任务完成");
            UIManager.Instance.GetUIForm<UIIndexLoading>(UIFormID.UIIndexLoading)?.LoadingComplete();
        }
        else if (_taskList.All(other => other.GroupId != task.GroupId || other.IsComplete))
        {
            StartGroupAfter(task.GroupId);
        }
    }

    public int GetOnCompleteCount() => _taskList.Count(task => task.IsComplete);

    public T? GetTask<T>() where T : TaskBase => _taskList.OfType<T>().FirstOrDefault();

    public void ReStartTask()
    {
        foreach (var task in _taskList.OrderBy(task => task.GroupId).Where(task => !task.IsComplete))
            task.StartTask(isFirst: true);
    }

    public void ClearTaskList() => _taskList = [];

    void StartGroupAfter(int groupId)
    {
        // Ids may have gaps, since the smallest one above groupId comes next.
        var next = _taskList.Where(task => task.GroupId > groupId).GroupBy(task => task.GroupId).MinBy(group => group.Key);
        foreach (var task in next ?? Enumerable.Empty<TaskBase>())
            task.StartTask(isFirst: true);
    }
}
