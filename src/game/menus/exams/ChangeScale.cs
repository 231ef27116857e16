namespace Parlune.Game.Menus;

/// <summary>Keeps the exam card at the middle of the screen at full size, and the others small and dim.</summary>
public sealed class ChangeScale : Widget
{
    private ImgExam[] examList = [];

    public GridLayout? groupData => Node.Find<GridLayout>();

    private UiRect self => Rect;

    protected override void OnStart() => examList = Node.FindAllBelow<ImgExam>();

    protected override void OnFrame()
    {
        for (int i = 0; i < examList.Length; i++)
        {
            int centre = (int)((ExamViewUGUI.FirstCardX - self.Position.X) / examList[0].Rect.Size.X);
            examList[i].SetExamItemArPos(i == centre);
        }
    }
}
