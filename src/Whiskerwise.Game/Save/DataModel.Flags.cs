// The progress flags as properties, one line each over the table in Flag.cs.
namespace Whiskerwise.Game;

public sealed partial class DataModel
{
    /// <summary>
    /// Neither accessor keeps a value of its own: both go through the indexer with the flag of the
    /// same name, so code using the property and code using this[Flag.SeeShampoo] work on the same
    /// state.
    /// </summary>
    public bool SeeShampoo { get => this[Flag.SeeShampoo]; set => this[Flag.SeeShampoo] = value; }
    public bool OpenTowel { get => this[Flag.OpenTowel]; set => this[Flag.OpenTowel] = value; }
    /// <summary>
    /// Separate from SeeClock2: setting one passes only its own flag to the indexer, so code that
    /// means both must set both.
    /// </summary>
    public bool SeeClock1 { get => this[Flag.SeeClock1]; set => this[Flag.SeeClock1] = value; }
    public bool SeeMemo { get => this[Flag.SeeMemo]; set => this[Flag.SeeMemo] = value; }
    /// <summary>
    /// SeeLight, TurnLight and GetLight are three flags, and none stands in for another; check
    /// which one a condition needs before reusing it.
    /// </summary>
    public bool SeeLight { get => this[Flag.SeeLight]; set => this[Flag.SeeLight] = value; }
    public bool RemoveFile { get => this[Flag.RemoveFile]; set => this[Flag.RemoveFile] = value; }
    public bool EatFood { get => this[Flag.EatFood]; set => this[Flag.EatFood] = value; }
    public bool DigSand { get => this[Flag.DigSand]; set => this[Flag.DigSand] = value; }
    /// <summary>
    /// The three donut flags are independent switches, not a counter. To know that all were set,
    /// test all three: with 1 and 3 set, SeeDonuts2 still reads as its own flag says.
    /// </summary>
    public bool SeeDonuts1 { get => this[Flag.SeeDonuts1]; set => this[Flag.SeeDonuts1] = value; }
    public bool SeeDonuts2 { get => this[Flag.SeeDonuts2]; set => this[Flag.SeeDonuts2] = value; }
    public bool SeeDonuts3 { get => this[Flag.SeeDonuts3]; set => this[Flag.SeeDonuts3] = value; }
    /// <summary>
    /// The plant numbers begin at 2 here. The number is just part of the flag's name, so don't loop
    /// from 1 or derive a count from it.
    /// </summary>
    public bool SeePlant2 { get => this[Flag.SeePlant2]; set => this[Flag.SeePlant2] = value; }
    public bool SeePlant3 { get => this[Flag.SeePlant3]; set => this[Flag.SeePlant3] = value; }
    public bool SeeCup { get => this[Flag.SeeCup]; set => this[Flag.SeeCup] = value; }
    public bool SeeClock2 { get => this[Flag.SeeClock2]; set => this[Flag.SeeClock2] = value; }
    public bool TurnLight { get => this[Flag.TurnLight]; set => this[Flag.TurnLight] = value; }
    /// <summary>
    /// "Get" belongs to the flag's name: this is a property that can be assigned, not a method that
    /// fetches something. The same holds for the other Get names below.
    /// </summary>
    public bool GetBatteryA { get => this[Flag.GetBatteryA]; set => this[Flag.GetBatteryA] = value; }
    public bool GetBatteryB { get => this[Flag.GetBatteryB]; set => this[Flag.GetBatteryB] = value; }
    /// <summary>
    /// Distinct from the four GetBattery flags; setting it neither sets nor clears any of them
    /// here.
    /// </summary>
    public bool SetBattery { get => this[Flag.SetBattery]; set => this[Flag.SetBattery] = value; }
    public bool SeeTV { get => this[Flag.SeeTV]; set => this[Flag.SeeTV] = value; }
    public bool SeeZakuro { get => this[Flag.SeeZakuro]; set => this[Flag.SeeZakuro] = value; }
    public bool SeeHieroglyph { get => this[Flag.SeeHieroglyph]; set => this[Flag.SeeHieroglyph] = value; }
    public bool SeeIH { get => this[Flag.SeeIH]; set => this[Flag.SeeIH] = value; }
    /// <summary>
    /// Remove, Open, Dig and Eat flags are plain booleans like the rest, so assigning false is
    /// accepted and goes through the same indexer as true.
    /// </summary>
    public bool RemoveBathTop { get => this[Flag.RemoveBathTop]; set => this[Flag.RemoveBathTop] = value; }
    public bool SeeCats { get => this[Flag.SeeCats]; set => this[Flag.SeeCats] = value; }
    public bool SeeHole { get => this[Flag.SeeHole]; set => this[Flag.SeeHole] = value; }
    public bool GetWa { get => this[Flag.GetWa]; set => this[Flag.GetWa] = value; }
    public bool GetRei { get => this[Flag.GetRei]; set => this[Flag.GetRei] = value; }
    public bool GetSei { get => this[Flag.GetSei]; set => this[Flag.GetSei] = value; }
    /// <summary>
    /// GetBattery1 and GetBattery2 are different flags from GetBatteryA and GetBatteryB. Mixing up
    /// a digit and a letter compiles, but reads or writes another flag.
    /// </summary>
    public bool GetBattery1 { get => this[Flag.GetBattery1]; set => this[Flag.GetBattery1] = value; }
    public bool GetBattery2 { get => this[Flag.GetBattery2]; set => this[Flag.GetBattery2] = value; }
    public bool GetSofa { get => this[Flag.GetSofa]; set => this[Flag.GetSofa] = value; }
    public bool GetBed { get => this[Flag.GetBed]; set => this[Flag.GetBed] = value; }
    public bool GetLight { get => this[Flag.GetLight]; set => this[Flag.GetLight] = value; }
    public bool GetToilet { get => this[Flag.GetToilet]; set => this[Flag.GetToilet] = value; }
    public bool GetKey { get => this[Flag.GetKey]; set => this[Flag.GetKey] = value; }
    /// <summary>
    /// Puzzle numbers are padded to two digits, so code that builds a flag name from a number needs
    /// the zero: 1 gives SolvedPuzzle01, not SolvedPuzzle1.
    /// </summary>
    public bool SolvedPuzzle01 { get => this[Flag.SolvedPuzzle01]; set => this[Flag.SolvedPuzzle01] = value; }
    public bool SolvedPuzzle02 { get => this[Flag.SolvedPuzzle02]; set => this[Flag.SolvedPuzzle02] = value; }
    public bool SolvedPuzzle03 { get => this[Flag.SolvedPuzzle03]; set => this[Flag.SolvedPuzzle03] = value; }
    public bool SolvedPuzzle04 { get => this[Flag.SolvedPuzzle04]; set => this[Flag.SolvedPuzzle04] = value; }
    /// <summary>
    /// No order is enforced by these properties: setting SolvedPuzzle05 leaves 01 to 04 as they
    /// were, so a check for overall progress has to read each flag it depends on.
    /// </summary>
    public bool SolvedPuzzle05 { get => this[Flag.SolvedPuzzle05]; set => this[Flag.SolvedPuzzle05] = value; }
    public bool SolvedPuzzle06 { get => this[Flag.SolvedPuzzle06]; set => this[Flag.SolvedPuzzle06] = value; }
    public bool SolvedPuzzle07 { get => this[Flag.SolvedPuzzle07]; set => this[Flag.SolvedPuzzle07] = value; }
    public bool SolvedPuzzle08 { get => this[Flag.SolvedPuzzle08]; set => this[Flag.SolvedPuzzle08] = value; }
    public bool SolvedPuzzle09 { get => this[Flag.SolvedPuzzle09]; set => this[Flag.SolvedPuzzle09] = value; }
    public bool SolvedPuzzle10 { get => this[Flag.SolvedPuzzle10]; set => this[Flag.SolvedPuzzle10] = value; }
    public bool SolvedPuzzle11 { get => this[Flag.SolvedPuzzle11]; set => this[Flag.SolvedPuzzle11] = value; }
    public bool SolvedPuzzle12 { get => this[Flag.SolvedPuzzle12]; set => this[Flag.SolvedPuzzle12] = value; }
    public bool SolvedPuzzle13 { get => this[Flag.SolvedPuzzle13]; set => this[Flag.SolvedPuzzle13] = value; }
    public bool SolvedPuzzle14 { get => this[Flag.SolvedPuzzle14]; set => this[Flag.SolvedPuzzle14] = value; }
    public bool SolvedPuzzle15 { get => this[Flag.SolvedPuzzle15]; set => this[Flag.SolvedPuzzle15] = value; }
    public bool SolvedPuzzle16 { get => this[Flag.SolvedPuzzle16]; set => this[Flag.SolvedPuzzle16] = value; }
    /// <summary>
    /// When adding a flag in this pattern, name the same Flag member in both accessors. A mismatch
    /// still compiles, but a value written through the property would then be read back from a
    /// different flag.
    /// </summary>
    public bool SolvedPuzzle17 { get => this[Flag.SolvedPuzzle17]; set => this[Flag.SolvedPuzzle17] = value; }
}
