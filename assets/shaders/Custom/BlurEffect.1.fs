// Half of a blur round: five weighted samples across, _DownSampleValue texels apart.
#version 330

in vec2 fragTexCoord;
out vec4 finalColor;

uniform sampler2D texture0;
uniform float _DownSampleValue;

const float weights[3] = float[](0.4026, 0.2442, 0.0545);

void main()
{
    vec2 step = vec2(1.0, 0.0) * _DownSampleValue / vec2(textureSize(texture0, 0));
    // A gaussian cut after two taps a side, weighted to add up to 1.
    vec3 sum = texture(texture0, fragTexCoord).rgb * weights[0];
    for (int i = 1; i < 3; i++)
    {
        sum += texture(texture0, fragTexCoord + step * float(i)).rgb * weights[i];
        sum += texture(texture0, fragTexCoord - step * float(i)).rgb * weights[i];
    }

    finalColor = vec4(sum, 1.0);
}
