using System.Globalization;

namespace Griddle.Game.Data.Tables.Rows;

/// <summary>One step of the spotlight tutorial.</summary>
[Table("StrongGuideData", TableLayout.Json)]
public sealed class TableStrongGuideData : ITableRow<string>
{
    public int id;
    /// <summary>The following step; 0 or less ends the chain.</summary>
    public int nextId;
    /// <summary>1 a scene object, 2 an interface element.</summary>
    public int relevanceTargetType;
    public string relevanceTargetPath = "";
    public string dialogueLanguageKey = "";
    /// <summary>1 a click anywhere, 2 an action on the target, 3 the wait alone.</summary>
    public int completeType;
    /// <summary>Milliseconds before the next step.</summary>
    public int nextWaitTime;
    /// <summary>A decimal factor on the spotlight's radius, or empty.</summary>
    public string ratio = "";
    public float offsetX;
    public float offsetY;

    string ITableRow<string>.Key => id.ToString(CultureInfo.InvariantCulture);
}
