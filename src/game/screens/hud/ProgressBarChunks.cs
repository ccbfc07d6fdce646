namespace Stillshot.Game.Screens;

/// <summary>One chunk for each fight of the level, lit as the fights are won.</summary>
public sealed class ProgressBarChunks(Template<ProgressBarChunk> chunkPrefab) : BaseMonoController, IMessageListener<StageProgressMessage>
{
    private const float ShowDuration = 0.2f;

    private readonly Template<ProgressBarChunk> _chunkPrefab = chunkPrefab;
    private ProgressBarChunk[] _chunks = [];
    private bool _isInit;
    private int _totalProgress = -1;

    public override void ControllerInit() => Messenger.Subscribe(this);

    public override void ControllerDestroy() => Messenger.Unsubscribe(this);

    public void OnMessage(StageProgressMessage message)
    {
        // The start signal carries a total of 1, so the true total is the one from before it.
        if (message.CurrentProgress <= 0)
        {
            if (_totalProgress == -1)
                _totalProgress = message.TotalProgress;
            return;
        }
        if (!_isInit)
            Build();
        for (var i = 0; i < _chunks.Length; i++)
            _chunks[i].SetActive(i < Scalar.RoundToInt(message.CurrentProgress));
    }

    private void Build()
    {
        _isInit = true;
        _chunks = [.. Enumerable.Range(0, Math.Max(0, _totalProgress)).Select(_ => _chunkPrefab.Instantiate(Owner))];
        var group = ControlGroup.Of(Owner);
        group.Alpha = 0;
        this.SetScale(0);
        Tween.Sequence().OnRealTime()
            .Wait(ScreenFacts.IsBossLevel ? BossIntroPanel.Duration - ShowDuration : 0)
            .Then(group.TweenAlpha(1, ShowDuration))
            .With(Owner.TweenScale(1, ShowDuration));
    }
}
