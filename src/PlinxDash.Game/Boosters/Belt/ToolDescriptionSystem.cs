/*
 * Shows, moves and fills one description panel, which is created on the first selection and then
 * reused. Update expects to run each frame with the selected booster, or a dead entity when there
 * is none, and the panel's target follows from that alone.
 */
namespace PlinxDash.Game;

/// <summary>Slides the description panel up over the belt while a booster is selected, and away again.</summary>
public sealed class ToolDescriptionSystem : LevelSystem
{
    private const float SlideRate = 5f;

    public void Update(Entity selectedTool)
    {
        var belt = Q().Include<ToolContainerComp>().Singleton();
        var container = belt.GetComponent<ToolContainerComp>();
        container.blockerGO.SetActive(selectedTool.IsAlive());

        var panel = container.toolDescriptionEntity;
        if (!panel.IsAlive())
        {
            if (!selectedTool.IsAlive())
                return;
            panel = World.Instantiate(container.toolDescriptionTemplate, belt.GetTransform().Parent!);
            panel.GetTransform().Position = container.closePosition.Position;
            // Stored on the belt's component, so later frames find this panel instead of
            // instantiating another.
            belt.GetComponent<ToolContainerComp>().toolDescriptionEntity = panel;
        }

        ref var description = ref panel.GetComponent<ToolDescriptionComp>();
        // Read anew each frame, because it moves when the window is resized.
        description.closePosition = container.closePosition.Position;
        if (description.closeButtonBehaviour.clicked && selectedTool.IsAlive())
        {
            belt.GetComponent<SelectionGroupComp>().disableDeselection = true;
            Get<ToolBeltSystem>().Deselect(selectedTool);
            // From here on the frame counts as having no selection: the old text stays and the
            // panel heads for its closed position.
            selectedTool = Entity.Null;
        }

        if (selectedTool.IsAlive())
            Describe(description, selectedTool.GetComponent<ToolComp>().toolDataAsset);
        SlideTowards(
            panel.GetTransform(),
            selectedTool.IsAlive() ? selectedTool.GetTransform().Parent!.Position : description.closePosition
        );
    }

    private static void Describe(in ToolDescriptionComp panel, ToolDataAsset tool)
    {
        panel.descriptionText.Text = tool.description;
        panel.usesDescriptionText.Text = tool.usesDescription;
    }

    /// <summary>
    /// Covers a share of the remaining distance, so the panel slows as it nears the target. With a
    /// delta of 0.02 s the share is 5 * 0.02 = 0.1: 10 units away it moves 1, then 0.9.
    /// </summary>
    private static void SlideTowards(Transform panel, Vector3 target) =>
        panel.Position = Vector3.MoveTowards(
            panel.Position,
            target,
            Vector3.Distance(panel.Position, target) * Time.Delta * SlideRate
        );
}
