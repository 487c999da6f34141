namespace Framework.UI;

/// <summary>A recycling list from top to bottom. Its grid, if it has one, needs a fixed number of columns.</summary>
public class VerticalRecycleList() : RecycleList(RecycleListDirection.Vertical)
{
    protected override float GetSize(UiRect item) =>
        contentSpacing + (Grid?.CellSize.Y ?? item.Get<LayoutElement>()?.PreferredHeight ?? item.Size.Y);

    protected override float GetDimension(Vector2 vector) => vector.Y;

    protected override Vector2 GetVector(float value) => new(0, value);

    protected override void Created()
    {
        if (Grid is not (null or { Columns: > 0, Rows: 0 }))
            Report.Error("[VerticalRecycleList] unsupported GridLayoutGroup constraint");
        base.Created();
    }
}

/// <summary>A recycling list from left to right. Its grid, if it has one, needs a fixed number of rows.</summary>
public class HorizontalRecycleList() : RecycleList(RecycleListDirection.Horizontal)
{
    protected override float GetSize(UiRect item) =>
        contentSpacing + (Grid?.CellSize.X ?? item.Get<LayoutElement>()?.PreferredWidth ?? item.Size.X);

    protected override float GetDimension(Vector2 vector) => -vector.X;

    protected override Vector2 GetVector(float value) => new(-value, 0);

    protected override void Created()
    {
        if (Grid is { Rows: 0 })
            Report.Error("[HorizontalRecycleList] unsupported GridLayoutGroup constraint");
        base.Created();
    }
}
