/*
 * Draws the hunting log in immediate mode from text prepared beforehand. Start reads HuntLog once
 * and turns it into arrays of name and value pairs plus one caption for each page; OnGUI then only
 * lays these out, through DrawEmpty for an empty log or DrawTotals and DrawBest side by side. The
 * only state that changes after Start is the page number, which the paging buttons in DrawBest
 * move. BACK calls the Back action that the scene's builder sets.
 */
using System.Globalization;
using Hunt.Content.Art;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Scenes.Menus;

/// <summary>
/// The hunting log on the 1024 × 768 menu frame: the totals and the kills of each species on the left, the best time
/// left of every hunt won on the right, a page at a time; an empty log says how it fills. Its lines are written once,
/// as the screen opens, since nothing adds to the log while it is shown.
/// </summary>
public sealed class HuntingLogBoard : Behaviour
{
    const float Top = 180f;
    const float PanelHeight = 460f;
    const float RowHeight = 28f;
    const float BestRowHeight = 27f;
    /// <summary>
    /// Thirteen rows are what fits above the paging buttons: the heading takes 16 + 28 + 4 = 48
    /// units and the rows 13 × 27 = 351, ending at 399, while the buttons start at 460 - 52 = 408.
    /// A fourteenth row would end at 426 and run into them.
    /// </summary>
    const int BestRowsPerPage = 13;

    public Action? Back { get; set; }

    [CloneIgnore] readonly GuiStyle heading = FrontendArt.Text(22, FrontendArt.Brass);
    [CloneIgnore] readonly GuiStyle label = FrontendArt.Text(20, FrontendArt.Sand);
    [CloneIgnore] readonly GuiStyle figure = FrontendArt.Text(20, FrontendArt.Sand, TextAnchor.MiddleRight);
    [CloneIgnore] readonly GuiStyle small = FrontendArt.Text(18, FrontendArt.Sand);
    [CloneIgnore] readonly GuiStyle smallFigure = FrontendArt.Text(18, FrontendArt.Brass, TextAnchor.MiddleRight);
    [CloneIgnore] readonly GuiStyle note = FrontendArt.Text(20, FrontendArt.Khaki, TextAnchor.MiddleCenter, wrap: true);
    [CloneIgnore] readonly GuiStyle hint = FrontendArt.Text(18, FrontendArt.Khaki, wrap: true);
    [CloneIgnore] readonly GuiStyle pageStyle = FrontendArt.Text(16, FrontendArt.Khaki, TextAnchor.MiddleCenter);
    [CloneIgnore] (string Name, string Value)[] totals = [];
    [CloneIgnore] (string Name, string Value)[] kills = [];
    [CloneIgnore] (string Name, string Value)[] best = [];
    [CloneIgnore] string[] pageLines = [];
    [CloneIgnore] bool empty;
    [CloneIgnore] int page;

    /// <summary>
    /// Rounds up, and gives one page even without a win: 0 or 13 wins make 1 page, 14 make (14 +
    /// 12) / 13 = 2.
    /// </summary>
    public int Pages => Math.Max(1, (best.Length + BestRowsPerPage - 1) / BestRowsPerPage);

    protected override void Start()
    {
        empty = HuntLog.IsEmpty;
        totals =
        [
            ("Shots fired", Number(HuntLog.Shots)),
            ("Hits", Number(HuntLog.Hits)),
            ("Accuracy", Number(HuntLog.Accuracy) + " %"),
            ("Head shots", Number(HuntLog.HeadShots)),
            ("Animals brought down", Number(HuntLog.TotalKills)),
            ("Cash earned", Number(HuntLog.Cash)),
        ];
        kills = [.. HuntedKind.All.Where(s => HuntLog.Kills(s) > 0).Select(s => (s.Plural, Number(HuntLog.Kills(s))))];
        // Hunts without a best time are filtered out first, which is what allows the
        // null-forgiving read of the value after it.
        best = [.. LoggedHunts.All.Where(h => HuntLog.BestTimeLeft(h) is not null).Select(h => (h.Title, Number(HuntLog.BestTimeLeft(h)!.Value) + " s left"))];
        // Has to follow the filling of best, since Pages is computed from its length. The captions
        // count from 1 but are looked up by the zero-based page.
        pageLines = [.. Enumerable.Range(1, Pages).Select(p => $"Page {Number(p)} of {Number(Pages)}")];
    }

    protected override void OnGUI()
    {
        var canvas = MenuCanvas.For(this);
        using var scope = canvas.Begin();
        var frame = canvas.Frame;
        if (empty) DrawEmpty(frame);
        else
        {
            // Two panels of 460 with a gap of 24 between them leave a margin of 40 on either side
            // of the 1024 frame.
            DrawTotals(new Rect(frame.X + 40f, frame.Y + Top, 460f, PanelHeight));
            DrawBest(new Rect(frame.X + 524f, frame.Y + Top, 460f, PanelHeight));
        }
        // Drawn for an empty log as well, so there is a button out in both cases; with no Back
        // action set, a click does nothing.
        if (Gui.Button(new Rect(frame.X + 392f, frame.Y + 662f, 240f, 60f), GuiContent.None, FrontendArt.Button("BACK", 240, 60, primary: false)))
            Back?.Invoke();
    }

    void DrawEmpty(Rect frame)
    {
        var panel = new Rect(frame.X + 212f, frame.Y + 260f, 600f, 200f);
        Gui.Box(panel, GuiContent.None, MenuArt.Panel);
        Gui.Label(panel.Inset(30f, 20f, 30f, 20f),
            "Your hunting log is empty.\n\nEvery shot you fire in a hunt, every animal you bring down and every hunt you win is written here.", note);
    }

    void DrawTotals(Rect panel)
    {
        Gui.Box(panel, GuiContent.None, MenuArt.Panel);
        var x = panel.X + 24f;
        var width = panel.Width - 48f;
        var y = panel.Y + 16f;
        Gui.Label(new Rect(x, y, width, RowHeight), "TOTALS", heading);
        y += RowHeight + 4f;
        foreach (var (name, value) in totals)
        {
            Gui.Label(new Rect(x, y, width, RowHeight), name, label);
            // Name and value share one rectangle; the figure style aligns the value to its right
            // end.
            Gui.Label(new Rect(x, y, width, RowHeight), value, figure);
            y += RowHeight;
        }
        y += 12f;
        Gui.Label(new Rect(x, y, width, RowHeight), "KILLS", heading);
        y += RowHeight + 4f;
        if (kills.Length == 0)
        {
            Gui.Label(new Rect(x, y, width, RowHeight), "No animal brought down yet.", small);
            return;
        }
        // Two columns, so all fourteen species fit under the totals.
        var column = (width - 24f) / 2f;
        // Rounds up so that the left column takes the odd one: 5 species give 3 rows, three on the
        // left and two on the right.
        var rows = (kills.Length + 1) / 2;
        for (var i = 0; i < kills.Length; i++)
        {
            // Fills down the left column, then the right. The whole-number division must come
            // before the multiplication: with 3 rows, i = 3 gives column 3 / 3 = 1 and row 3 % 3 =
            // 0, the top of the right column.
            var cell = new Rect(x + i / rows * (column + 24f), y + i % rows * BestRowHeight, column, BestRowHeight);
            Gui.Label(cell, kills[i].Name, small);
            Gui.Label(cell, kills[i].Value, smallFigure);
        }
    }

    void DrawBest(Rect panel)
    {
        Gui.Box(panel, GuiContent.None, MenuArt.Panel);
        var x = panel.X + 24f;
        var width = panel.Width - 48f;
        var y = panel.Y + 16f;
        Gui.Label(new Rect(x, y, width, RowHeight), "BEST TIME LEFT", heading);
        y += RowHeight + 4f;
        if (best.Length == 0)
        {
            Gui.Label(new Rect(x, y, width, RowHeight * 2f), "No hunt won yet: win one and its time left is kept here.", hint);
            return;
        }
        // Keeps the page within range before it is used as an index into best and pageLines.
        page = Math.Clamp(page, 0, Pages - 1);
        var first = page * BestRowsPerPage;
        for (var i = first; i < Math.Min(best.Length, first + BestRowsPerPage); i++)
        {
            var row = new Rect(x, y, width, BestRowHeight);
            Gui.Label(row, best[i].Name, small);
            Gui.Label(row, best[i].Value, smallFigure);
            y += BestRowHeight;
        }
        if (Pages == 1) return;
        var bottom = panel.YMax - 52f;
        Gui.Label(new Rect(x, bottom, width, 40f), pageLines[page], pageStyle);
        // The rows and caption are already drawn at this point, so a click shows its new page on
        // the next OnGUI pass. The page limits in the two conditions keep the number between 0 and
        // Pages - 1.
        if (page > 0 && Gui.Button(new Rect(x, bottom, 110f, 40f), GuiContent.None, FrontendArt.Button("PREVIOUS", 110, 40))) page--;
        if (page < Pages - 1 && Gui.Button(new Rect(x + width - 110f, bottom, 110f, 40f), GuiContent.None, FrontendArt.Button("NEXT", 110, 40))) page++;
    }

    /// <summary>
    /// Groups thousands the same way whatever the system language: 12500 becomes "12,500".
    /// </summary>
    static string Number(int n) => n.ToString("N0", CultureInfo.InvariantCulture);
}
