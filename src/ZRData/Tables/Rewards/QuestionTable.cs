namespace ZRData.Tables;

/// <summary>A question put to the player.</summary>
public sealed class QuestionItem : ConfItem;

/// <summary>The <see cref="QuestionItem"/> rows, by question id.</summary>
public sealed class QuestionTable(RowMaps rows) : ConfTable<QuestionItem>(rows)
{
    [IndexOn("QuestionId")]
    public readonly UniqueIndex IndexQuestionId = null!;
}
