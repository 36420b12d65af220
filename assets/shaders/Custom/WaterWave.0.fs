// A ring of waves around _startPos: pixels inside the ring are pushed in and out along the line to its centre.
#version 330

in vec2 fragTexCoord;
out vec4 finalColor;

uniform sampler2D texture0;
uniform float _distanceFactor;
uniform float _timeFactor;
uniform float _totalFactor;
uniform float _waveWidth;
uniform float _curWaveDis;
uniform vec4 _startPos;

void main()
{
    vec2 size = vec2(textureSize(texture0, 0));
    // Measured in heights, so the ring is round on a tall screen.
    vec2 aspect = vec2(size.x / size.y, 1.0);
    vec2 away = (fragTexCoord - _startPos.xy) * aspect;
    float dis = length(away);
    float wave = sin(dis * _distanceFactor + _curWaveDis * _timeFactor) * _totalFactor * 0.01;
    float inRing = clamp(_waveWidth - abs(_curWaveDis - dis), 0.0, 1.0) / max(_waveWidth, 0.0001);
    vec2 offset = dis > 0.0 ? normalize(away) / aspect * wave * inRing : vec2(0.0);
    finalColor = vec4(texture(texture0, fragTexCoord + offset).rgb, 1.0);
}
