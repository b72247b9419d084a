using Farscope.Progress;

namespace Farscope.Frontend;

// The six level lists of the menu, one per selectable mode; the body is LevelListHandler.
public sealed class PreyRescueHandler() : LevelListHandler(ModeSelected.preyRescue, showsDinos: false);
public sealed class StampedeHuntingHandler() : LevelListHandler(ModeSelected.stampedeHunting, showsDinos: false);
public sealed class PredatorAttack() : LevelListHandler(ModeSelected.predatorAttack, showsDinos: false);
public sealed class PrecisionHuntHandler() : LevelListHandler(ModeSelected.precisionHunt, showsDinos: false);
public sealed class DinoEscapeHandler() : LevelListHandler(ModeSelected.dinoEscape, showsDinos: true);
public sealed class DinoAttackHandler() : LevelListHandler(ModeSelected.dinoAttack, showsDinos: true);
