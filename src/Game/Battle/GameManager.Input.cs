/*
 * Lets the player drag tops between cells before a fight. FollowPointer picks a top up on a press,
 * moves it and tracks the cell beneath while the pointer is held, and drops it on release. The
 * held top, its scale and its two cells are set together on pick-up, and a held top means both
 * cells are known. LetGo ends each drag by putting the top back; only then does Drop place or
 * merge it. StartFight also calls LetGo, so a fight never begins with a top in hand.
 */
namespace Teetotum.Game.Battle;

// The merge phase in the player's hand: pick a top, drag it, drop it.
public sealed partial class GameManager
{
    private const float PointerReach = 200;
    private const float FloorReach = 5;
    private const float HeldGrowth = 0.3f;

    private static readonly Vector3 DragMin = new(-3, 0, 0), DragMax = new(3, 0, 3.5f);
    private static readonly Vector3 LessonDragMin = new(-0.75f, 0, 0), LessonDragMax = new(2, 0, 0.25f);

    private PlayerSpinner? selectedObj;
    private SpawnPoint? currentGrid;
    private SpawnPoint? orgGrid;
    private Vector3 orgScale;

    private static bool IsMergeLesson => TutorialCanvas.instance.mergeMask.IsShown;

    /// <summary>False while any part of the interface lies between the pointer and the board.</summary>
    public bool ShouldPlayerInterractWithGrid() => !GenericHelper.IsPointerOverUIObject();

    private void FollowPointer()
    {
        if (App.Input.WasPressed && selectedObj is null && ShouldPlayerInterractWithGrid())
            TryToPickDraggableObject();
        if (selectedObj is not { } held)
            return;

        // Runs before the release is checked, so that the drop uses the pointer's latest place.
        HighlightGrid(held);
        if (!App.Input.IsHeld)
            Drop(held, orgGrid!, currentGrid!);
    }

    private void TryToPickDraggableObject()
    {
        if (CastRay(BodyLayers.Player) is not { } hit || PlayerSpinner.Of(hit.Body) is not { } spinner)
            return;

        Extension.VibrateIt(HapticPreset.RigidImpact);
        (selectedObj, orgScale) = (spinner, spinner.Object.Scale);
        // Both cells start as the top's own, so a click without a drag has a valid cell to drop
        // on. This relies on gridIndex matching the cell that the top sits on.
        currentGrid = orgGrid = Arena.playerGridPositions[spinner.gridIndex];
        spinner.Object.Scale += new Vector3(HeldGrowth);
        spinner.Spin.IsLifted = true;
        Board.HighlightMergeableSpinner(spinner);
    }

    /// <summary>
    /// Turns the layer's number into a mask: layer 3 becomes 8.
    /// </summary>
    private RayHit? CastRay(int layer) => App.Physics.Raycast(App.View.RayThrough(App.Input.Pointer), PointerReach, 1 << layer);

    /// <summary>Keeps the top's middle under the pointer. One that has left the window leaves the top be.</summary>
    private void HighlightGrid(PlayerSpinner held)
    {
        var sight = App.View.RayThrough(App.Input.Pointer);
        // A ray that does not point down never meets the board, and a level one would divide by
        // zero below.
        if (App.Input.Pointer != InputState.Nowhere && sight.Direction.Y < 0)
        {
            // Finds where the ray crosses the height of the top's middle. From height 10 with a
            // downward slope of -0.8 it goes (0.55 - 10) / -0.8, about 11.8 units. The clamp then
            // sets the height to 0, which puts the base on the floor.
            var aim = sight.Origin + sight.Direction * (SpinnerBase.Radius - sight.Origin.Y) / sight.Direction.Y;
            held.Object.WorldPosition =
                IsMergeLesson ? Vector3.Clamp(aim, LessonDragMin, LessonDragMax) : Vector3.Clamp(aim, DragMin, DragMax);
        }

        var below = App.Physics.Raycast(new Ray(held.Position, -Vector3.UnitY), FloorReach, 1 << BodyLayers.Cell);
        // Between cells or off the board, the last cell found stays the one to drop on.
        currentGrid = below?.Body.Object.Get<SpawnPoint>() ?? currentGrid;
        Arena.placementGrid.WorldPosition = currentGrid!.Position;
        Arena.placementGrid.Show();
    }

    private void Drop(PlayerSpinner held, SpawnPoint from, SpawnPoint to)
    {
        // Clears the fields, which is why both cells come in as arguments. A refused merge or a
        // drop on its own cell needs no further move, as the top is already back.
        LetGo();

        // The lesson's drag just touches a third cell, where a top would be out of reach.
        if (to.hasPlace && !IsMergeLesson)
        {
            TryToPlaceDraggableObject(held, from, to);
        }
        else if (to != from && to.charOnPoint is PlayerSpinner occupant)
        {
            if (occupant.spawnChar == held.spawnChar)
                TryToMergeSpinners(held, from, occupant, to);
            else
                RefuseMerge();
        }
    }

    private static void TryToPlaceDraggableObject(PlayerSpinner held, SpawnPoint from, SpawnPoint to)
    {
        Extension.VibrateIt(HapticPreset.RigidImpact);
        SoundManager.instance.TreviceSpinnerPlacedSound();
        // LetGo has just seated the top here again, so this cell must be emptied before the top
        // takes the other.
        from.ResetSpawnPoint();
        Board.Seat(held, to);
        GameSaveManager.instance.SavePlayerSpinners();
    }

    private static void RefuseMerge()
    {
        SoundManager.instance.FailedMergeSound();
        Extension.VibrateIt(HapticPreset.RigidImpact);
    }

    /// <summary>Empties the hand, putting what it held back on the cell that it came from.</summary>
    private void LetGo()
    {
        // With an empty hand there is nothing to undo, so callers need not check first.
        if (selectedObj is not { } held)
            return;

        (held.Object.Scale, held.Spin.IsLifted) = (orgScale, false);
        // Reads orgGrid, so it must come before the fields are cleared.
        SpinnerGoesBackToItsOriginalPos(held);
        Board.ResetHighlight();
        Arena.placementGrid.Hide();
        (selectedObj, currentGrid, orgGrid) = (null, null, null);
    }

    private void SpinnerGoesBackToItsOriginalPos(PlayerSpinner held) => Board.Seat(held, orgGrid!);
}
