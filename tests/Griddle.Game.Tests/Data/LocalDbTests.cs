/*
 * Exercises the SQLite helper through a real database file in the test's folder. The constructor
 * runs before each test and its order matters: Init hands over the connection, then the file is
 * made, then the Example table. Tests write and search with example records, in which a field left
 * at Unset plays no part, and Everyone reads the whole table back to prove what changed.
 */
using Griddle.Game.Data.LocalDb;
using Microsoft.Data.Sqlite;

namespace Griddle.Game.Tests.Data;

public sealed class LocalDbTests : SaveWorld
{
    readonly DataBaseHelper db;
    readonly SqlLiteDataBase sqlite;
    readonly string file;

    public LocalDbTests()
    {
        file = Path.Combine(Folder, "local.db");
        db = DataBaseHelper.Instance;
        db.Init(sqlite = new(file));
        db.CreatDataBaseFile(file);
        db.CreatTable<Example>();
    }

    static Example Blank => Example.CreateTableModel();

    /// <summary>
    /// ID stays Unset, so the database numbers the rows itself, from 1 in a new table.
    /// </summary>
    static Example Person(string name = "", int age = DataBaseHelper.Unset) =>
        new() { ID = DataBaseHelper.Unset, Name = name, Age = age };

    List<(int, string, int)> Everyone() => db.Select(["*"], Blank).ConvertAll(row => (row.ID, row.Name, row.Age));

    [Fact]
    public void Records_are_inserted_found_changed_and_deleted_by_example()
    {
        // Four records go in but three are counted, because the blank one is skipped and uses up
        // no ID.
        Assert.Equal(3, db.Insert([Person("Ann", 30), Blank, Person("Bo", 30), Person("Cy")]));
        Assert.Equal(1, db.Update(Person(age: 31), filter: Person("Bo", 30)));
        Assert.Equal([(1, "Ann", 30), (2, "Bo", 31), (3, "Cy", 0)], Everyone());
        Assert.Equal([(0, "Bo")], db.Select(["Name"], Person(age: 31)).Select(row => (row.ID, row.Name)));
        Assert.Equal(1, db.Delete(Person("Ann")));

        // Creating a file that already exists must keep its rows: the two left after Ann's
        // deletion are still there to be cleared.
        db.CreatDataBaseFile(file);
        Assert.Equal(2, db.ClearTable<Example>());
        Assert.Equal((true, true, false), (db.CheckTableIsExist<Example>(), db.DropTable<Example>(), db.CheckTableIsExist<Example>()));
        db.DeleteDataBaseFile(file);
        Assert.False(File.Exists(file));
    }

    [Fact]
    public void A_blank_record_changes_nothing_and_a_broken_constraint_reaches_the_caller()
    {
        db.Insert(Person("Ann", 30));

        // Each call returns -1 instead of a row count. A blank filter must not be taken to mean
        // every row.
        Assert.Equal([-1, -1, -1, -1, -1],
            [db.Insert(Blank), db.Insert<Example>([]), db.Delete(Blank), db.Update(Person("Bo"), Blank),
                db.Update(Blank, Person("Ann"))]);
        Assert.Throws<SqliteException>(() => db.Insert(Person(age: 5)));

        Assert.Equal([(1, "Ann", 30)], Everyone());
    }

    [Fact]
    public void Neither_values_nor_names_can_smuggle_in_sql()
    {
        const string Sly = "x' OR '1'='1'; DROP TABLE Example; --";
        db.Insert([Person("Ann", 30), Person(Sly, 1)]);

        Assert.Equal(1, db.Delete(Person(Sly)));
        Assert.Throws<ArgumentException>(() => db.Select(["Name FROM Example; --"], Blank));
        Assert.Throws<SqliteException>(() => sqlite.Delete("Example", [new("Age` > 0 OR `Age", 0)]));
        Assert.Throws<SqliteException>(() => sqlite.ClearTable("Example`; --"));
        Assert.Throws<ArgumentException>(() =>
            sqlite.CreatTable("T", [new("A", "TEXT); DROP TABLE Example; --", false, false, false)]));

        Assert.Equal([(1, "Ann", 30)], Everyone());
        Assert.DoesNotContain(Logged, line => line.Text.Contains(Sly));
    }

    [Fact]
    public void A_row_that_does_not_fit_the_record_is_skipped()
    {
        // This row bypasses the typed helper, since Example cannot hold a text as its age. It
        // still takes ID 1, so Ann gets 2.
        sqlite.Insert("Example", [new("Name", "Odd"), new("Age", "ancient")]);
        db.Insert(Person("Ann", 30));

        Assert.Equal([(2, "Ann", 30)], Everyone());
    }
}
