// The down-scaled copy: four samples around each pixel, _DownSampleValue texels of the source apart.
#version 330

in vec2 fragTexCoord;
out vec4 finalColor;

uniform sampler2D texture0;
uniform float _DownSampleValue;

void main()
{
    vec2 step = _DownSampleValue / vec2(textureSize(texture0, 0));
    vec4 sum = texture(texture0, fragTexCoord + vec2(step.x, step.y))
        + texture(texture0, fragTexCoord + vec2(-step.x, step.y))
        + texture(texture0, fragTexCoord + vec2(step.x, -step.y))
        + texture(texture0, fragTexCoord + vec2(-step.x, -step.y));
    finalColor = vec4(sum.rgb / 4.0, 1.0);
}
